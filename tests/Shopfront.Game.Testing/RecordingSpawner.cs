using Shopfront.Game.Core;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Testing;

/// <summary>
/// A spawner that records what it is asked for instead of doing it: boxes, moves (it still parks the moved
/// fixture, as the real move does) and placements (it still unbinds the place button, so one press places once).
/// </summary>
public sealed class RecordingSpawner : SpawnBox
{
    public List<(string ItemId, int Amount)> Boxes { get; } = new();

    public List<(Transform Fixture, GameObject Ghost)> Moves { get; } = new();

    public List<GameObject> Placed { get; } = new();

    public override void SpawnCustomBox(string itemID, int amount) => Boxes.Add((itemID, amount));

    public override void SpawnGhostMove(Transform current, GameObject ghostTemplate)
    {
        Moves.Add((current, ghostTemplate));
        if (GlobalVariables.GlobalVariablesG?.instanceMove is { } moving)
        {
            moving.transform.position = ParkPosition;
        }
    }

    public override void SpawnCustomShelf(GameObject fixtureTemplate)
    {
        GlobalVariables.GlobalVariablesG!.PlaceItemButton!.onClick.RemoveAllListeners();
        Placed.Add(fixtureTemplate);
    }
}
