using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>The player's rig against the real shop: it stands on the floor and the walls hold it in.</summary>
public sealed class WalkingTests : IDisposable
{
    private readonly GameFixture t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void ThePlayerStandsStillOnTheFloorAndTheFrontWallStopsAWalkSouth()
    {
        t.Load(MainShopScene.Name);
        t.Host.Step();
        t.CloseNamePanel();
        var player = GameObject.FindObjectsOfType<CharacterController>().Single(c => c.CompareTag("Player"));
        t.Host.Advance(1f);
        Vector3 rest = player.transform.position;
        Assert.Equal(0f, rest.Y, 0.05f);
        Assert.Equal(Vector3.Zero, player.velocity);

        // The player faces south at the start: walking forward heads for the front wall, right of the door, clear of the counter.
        player.transform.position = new Vector3(3.5f, rest.Y, rest.Z);
        t.Backend.Input.KeysDown.Add(Key.W);
        t.Host.Advance(4f);
        var p = player.transform.position;
        Assert.InRange(p.Z, 0.1f, 1.0f);
        Assert.Equal(0f, p.Y, 0.05f);
    }
}
