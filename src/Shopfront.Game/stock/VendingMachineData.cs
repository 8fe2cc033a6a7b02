using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>A placed vending machine.</summary>
public class VendingMachineData : Behaviour
{
    public string UniqueID = string.Empty;
    public bool Instiated;

    /// <summary>The placement ghost template of this kind of fixture; its name is saved as the fixture's type.</summary>
    public GameObject? myType;

    /// <summary>Saves the fixture's pose, as the spawner asks after a move.</summary>
    public void SaveObjectData()
    {
    }
}
