using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>A spawner that only records which fixture each placement asked for.</summary>
public sealed class GhostTestSpawner : SpawnBox
{
    public List<GameObject> Placed { get; } = new();

    public override void SpawnCustomShelf(GameObject fixtureTemplate)
    {
        // The real placement unbinds the button first, so one press places once.
        GlobalVariables.GlobalVariablesG!.PlaceItemButton!.onClick.RemoveAllListeners();
        Placed.Add(fixtureTemplate);
    }
}
