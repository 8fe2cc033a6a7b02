using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A hired side-cashier desk.</summary>
public class SideCashier : Behaviour
{
    public string UniqueID = string.Empty;
    public bool Instiated;

    /// <summary>The placement ghost template of this kind of fixture; its name is saved as the fixture's type.</summary>
    public GameObject? myType;

    /// <summary>Saves the fixture's pose, as the spawner asks after a move.</summary>
    public void SaveObjectData()
    {
    }

    /// <summary>Starts moving the desk; the desk's own work comes with the hired cashiers.</summary>
    public void MoveShelf()
    {
    }

    /// <summary>Starts removing the desk; the desk's own work comes with the hired cashiers.</summary>
    public void DestroyShelf()
    {
    }
}
