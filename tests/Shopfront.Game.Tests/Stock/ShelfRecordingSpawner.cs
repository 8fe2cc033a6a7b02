using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>A spawner that records the boxes it is asked for and opens the move ghost by parking the fixture.</summary>
public sealed class ShelfRecordingSpawner : SpawnBox
{
    public static readonly Vector3 ParkPoint = SpawnBox.ParkPosition;

    public List<(string ItemId, int Amount)> Boxes { get; } = new();

    public List<(Transform Fixture, GameObject Ghost)> Moves { get; } = new();

    public override void SpawnCustomBox(string itemID, int amount) => Boxes.Add((itemID, amount));

    public override void SpawnGhostMove(Transform current, GameObject ghostTemplate)
    {
        Moves.Add((current, ghostTemplate));
        if (GlobalVariables.GlobalVariablesG?.instanceMove is { } moving)
        {
            moving.transform.position = ParkPoint;
        }
    }
}
