using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>The player's rig against the real shop: it stands on the floor and the walls hold it in.</summary>
public sealed class WalkingTests : IDisposable
{
    /// <summary>The player's capsule keeps its axis, and so the camera, this far from anything solid.</summary>
    private const float CharacterRadius = 0.35f;

    private readonly GameFixture t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void The_player_stands_still_on_the_floor_and_the_front_wall_stops_a_walk_south()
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

    [Theory]
    [InlineData("south across the street", 0f, -1.5f, 180f)]
    [InlineData("west along the sidewalk", -1f, -1.5f, 270f)]
    [InlineData("east past the recycling corner", 1f, -5f, 90f)]
    [InlineData("north beside the shop", -10f, -2f, 0f)]
    [InlineData("north beside the expansion", 16f, -2f, 0f)]
    public void A_walk_outside_ends_at_an_invisible_edge_with_the_player_still_on_the_ground(string way, float x, float z, float yaw)
    {
        t.OpenShop();
        t.CloseNamePanel();
        var player = Player();
        player.transform.SetPositionAndRotation(new Vector3(x, 0f, z), Rotation.Euler(0f, yaw, 0f));
        t.Backend.Input.KeysDown.Add(Key.W);
        t.Host.Advance(12f);

        var p = player.transform.position;
        Assert.True(Math.Abs(p.X) < OutsideBuilder.Reach && p.Z > -OutsideBuilder.Depth && p.Z < 0f, $"{way}: the player left the ground at {p}");
        Assert.Equal(0f, p.Y, 0.05f);
        Assert.True(Physics.Raycast(p + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out var under, 2f), way);
        Assert.Equal(Layers.OpenGroundLayer, under.collider!.gameObject.layer);
    }

    [Fact]
    public void A_player_below_the_floor_is_put_back_before_the_door_and_the_edges_do_not_stop_the_view_ray()
    {
        t.OpenShop();
        t.CloseNamePanel();
        var player = Player();
        player.transform.position = new Vector3(30f, -40f, -30f);
        t.Host.StepFrames(2);
        Assert.Equal(OutsideBuilder.DoorStep.X, player.transform.position.X, 0.01f);
        Assert.Equal(OutsideBuilder.DoorStep.Z, player.transform.position.Z, 0.01f);
        t.Host.Advance(1f);
        Assert.Equal(0f, player.transform.position.Y, 0.05f);

        // A ray along the sidewalk passes the west edge, so the ghost and the drop marker never see it.
        Assert.False(Physics.Raycast(new Vector3(-15f, 0.5f, -1.5f), -Vector3.UnitX, out _, 10f));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void Walking_into_a_placed_fixture_keeps_the_camera_outside_it_whatever_is_in_hand(int kind, bool boxInHand)
    {
        t.OpenShop();
        t.CloseNamePanel();
        var fixture = EngineObject.Instantiate(ShopTemplates.PrefabObjects[kind]!, new Vector3(0f, 0f, 3.5f), Rotation.Euler(0f, 30f, 0f));
        SpawnBox.MarkNew(fixture);
        t.Host.Step();
        if (boxInHand)
        {
            // With a box in hand the fixture's own collider is off and only its bars answer the ray.
            GlobalVariables.ActivateColliders();
        }

        var player = Player();
        var eyes = player.transform.FindDeep("PlayerCamera")!;
        t.Backend.Input.KeysDown.Add(Key.W);
        var body = fixture.GetComponent<BoxCollider>()!;
        var toLocal = Quaternion.Inverse(fixture.transform.rotation);
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 240; frame++)
        {
            t.Host.Step();
            Vector3 local = Vector3.Transform(eyes.position - fixture.transform.position, toLocal) - body.center;
            Vector3 outside = Vector3.Max(Vector3.Abs(local) - (body.size / 2f), Vector3.Zero);

            // Measured across the floor: the camera is above the low fixtures, and must not stand over them either.
            nearest = MathF.Min(nearest, new Vector2(outside.X, outside.Z).Length());
        }

        // The walk meets the fixture (and slides along its turned side) but never reaches into it.
        Assert.InRange(nearest, CharacterRadius, 0.6f);

        // Rays pass the blocker: looking at the fixture finds the fixture itself.
        Assert.True(Physics.Raycast(eyes.position, fixture.transform.position + new Vector3(0f, 0.5f, 0f) - eyes.position, out var seen, 5f));
        Assert.NotEqual(Layers.BodyBlockerLayer, seen.collider!.gameObject.layer);
    }

    private static CharacterController Player() =>
        GameObject.FindObjectsOfType<CharacterController>().Single(c => c.CompareTag("Player"));
}
