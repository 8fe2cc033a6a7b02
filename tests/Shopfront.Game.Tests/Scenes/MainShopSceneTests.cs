/*
 * Pins down the layout of the main shop scene: walking spots, floors, register volume, cameras,
 * signs, walls and the player's start. The constructor loads the scene directly and runs one
 * frame, and the tests then look objects up by name and compare positions, layers and components
 * with fixed numbers. The coordinates share one frame: the floor top is at Y 0, the shop interior
 * lies at positive Z and the open ground in front at negative Z. Only the last test lets time run
 * on, to see the player walk.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

public sealed class MainShopSceneTests : IDisposable
{
    private readonly GameFixture t = new();

    public MainShopSceneTests()
    {
        t.Load(MainShopScene.Name);
        t.Host.Step();
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void Every_walking_spot_is_at_floor_height()
    {
        // The first five names are groups whose children are the spots; UnpackZone and NPC_Spawner
        // are spots themselves and are added directly.
        var spots = new[] { "WaitCheckOut", "LookWaypoints", "LeaveWaypoints", "slots", "bigBoxSlots" }
            .SelectMany(g => t.Find(g).transform.Children)
            .Concat(new[] { t.Find("UnpackZone").transform, t.Find("NPC_Spawner").transform })
            .ToList();

        // The comparison has no tolerance, so even a slight offset in height fails.
        Assert.All(spots, s => Assert.Equal(0f, s.position.Y));
        Assert.Equal(new Vector3(18f, 0f, -6f), t.Find("LeaveWaypoints").transform.GetChild(0).position);
    }

    [Fact]
    public void Queue_spots_are_evenly_spaced_and_none_is_inside_the_register_volume()
    {
        var queue = t.Find("WaitCheckOut").transform.Children.Select(c => c.position).ToList();
        var (min, max) = Bounds(t.Find("CashierTrigger"));

        Assert.Equal(new Vector3(-3.0f, 0f, 1.3f), queue[0]);
        for (int i = 1; i < queue.Count; i++)
        {
            // Each spot is measured from the one before it, so the queue may bend as long as the
            // step stays 0.8.
            Assert.Equal(0.8f, Vector3.Distance(queue[i - 1], queue[i]), 3);
        }

        // Only the footprint counts, edges included, and height is ignored. The first spot has X
        // -3.0, right on the volume's edge, but its Z of 1.3 lies short of 2.5, so it is outside.
        Assert.DoesNotContain(queue, p => p.X >= min.X && p.X <= max.X && p.Z >= min.Z && p.Z <= max.Z);
    }

    [Fact]
    public void The_register_volume_is_a_trigger_behind_the_counter()
    {
        var trigger = t.Find("CashierTrigger");
        var (min, max) = Bounds(trigger);

        Assert.True(trigger.GetComponent<BoxCollider>()!.isTrigger);
        // These corners mean a box 2.2 wide and 0.8 deep, centred at X -4.1 and Z 2.9.
        Assert.Equal(-5.2f, min.X, 3);
        Assert.Equal(-3.0f, max.X, 3);
        Assert.Equal(2.5f, min.Z, 3);
        Assert.Equal(3.3f, max.Z, 3);
    }

    /// <summary>
    /// The slabs meet without gaps: the shop floor ends at X 6 where the first expansion begins,
    /// both end at Z 10 where the second begins, and the ground stops at Z 0 where the shop starts.
    /// </summary>
    [Theory]
    [InlineData("ShopFloor", Layers.PlacementFloorLayer, -6f, 6f, 0f, 10f)]
    [InlineData("ExpansionFloor1", Layers.PlacementFloorLayer, 6f, 12f, 0f, 10f)]
    [InlineData("ExpansionFloor2", Layers.PlacementFloorLayer, -6f, 12f, 10f, 16f)]
    [InlineData("Ground", Layers.OpenGroundLayer, -20f, 20f, -12f, 0f)]
    public void Floors_are_solid_slabs_on_their_layer_with_the_top_at_zero(string name, int layer, float x0, float x1, float z0, float z1)
    {
        var floor = t.Find(name);
        var (min, max) = Bounds(floor);

        Assert.Equal(layer, floor.layer);
        Assert.False(floor.GetComponent<BoxCollider>()!.isTrigger);
        // The top is the centre plus half the thickness, so a slab made thicker must also be
        // lowered by half the change.
        Assert.Equal(0f, max.Y, 4);
        Assert.Equal(new[] { x0, x1, z0, z1 }, new[] { min.X, max.X, min.Z, max.Z });
    }

    [Fact]
    public void There_is_one_player_standing_at_the_start_facing_the_door_through_its_own_camera()
    {
        var players = t.Scene!.Objects.Where(o => o.CompareTag("Player")).ToList();

        var player = Assert.Single(players);
        Assert.Equal(new Vector3(0f, 0f, 6f), player.transform.position);
        // South is -Z, and this bound allows a turn of about two and a half degrees away from it.
        Assert.True(player.transform.forward.Z < -0.999f);
        Assert.NotNull(player.GetComponent<CharacterController>());
        Assert.Same(player.GetComponentInChildren<Camera>(), Camera.main);
        Assert.Equal(1.6f, Camera.main!.transform.position.Y, 3);

        // The register camera waits hidden behind the counter, looking south and down across it.
        var register = t.Find("RegisterCamera").GetComponent<Camera>()!;
        Assert.False(register.gameObject.activeSelf);
        // The higher priority has no effect while the object is inactive: the check above finds
        // the player's camera as Camera.main.
        Assert.True(register.priority > Camera.main.priority);
        Assert.True(register.transform.forward.Z < -0.9f && register.transform.forward.Y < 0f);
    }

    [Fact]
    public void Signs_face_the_side_they_are_read_from()
    {
        // World text is read from the -z side of its object.
        var inside = t.Find("DoorOpener").GetComponentInChildren<WorldText>()!;
        var outside = t.Find("ShopSign").GetComponentInChildren<WorldText>()!;

        Assert.Equal("CLOSED", inside.text);
        // The reading side is the opposite of forward. The inside sign is read from +Z, within the
        // shop, and the outside one from -Z, on the street.
        Assert.True(-inside.transform.forward.Z > 0.999f);
        Assert.Equal(Layers.InteractableLayer, t.Find("DoorOpener").layer);
        Assert.NotNull(t.Find("DoorOpener").GetComponent<BoxCollider>());
        Assert.Equal("My Shop", outside.text);
        Assert.True(-outside.transform.forward.Z < -0.999f);
        Assert.Equal(3.3f, outside.transform.position.Y, 3);
    }

    [Fact]
    public void The_computer_screen_faces_into_the_shop()
    {
        var computer = t.Find("Computer").transform;
        var screen = computer.Find("MonitorScreen")!;

        Assert.Equal(Layers.InteractableLayer, computer.gameObject.layer);
        // The screen sits further towards +X than the monitor body, so it faces away from the west
        // side, where the floor ends at X -6.
        Assert.True(screen.position.X > computer.Find("Monitor")!.position.X);
        Assert.True(screen.position.X > -6f && screen.position.X < -5f);
    }

    [Fact]
    public void Interior_walls_share_the_one_colourable_material()
    {
        var wallMaterials = new[] { "removeWall", "removeWallLV2", "WestWallInside", "FrontWestEndInside" }
            .Select(n => t.Find(n).GetComponent<MeshRenderer>()!.material);

        // Same compares references: one shared instance means recolouring it changes these walls
        // together, while the outer west wall must hold another material.
        Assert.All(wallMaterials, m => Assert.Same(ShopLook.ShopMaterial, m));
        Assert.NotSame(ShopLook.ShopMaterial, t.Find("WestWall").GetComponent<MeshRenderer>()!.material);
    }

    [Fact]
    public void Nothing_movable_is_placed_by_hand()
    {
        // A Rigidbody is what marks an object as movable here, and inactive objects are searched
        // as well.
        Assert.Empty(GameObject.FindObjectsOfType<Rigidbody>(includeInactive: true));
    }

    [Fact]
    public void The_player_walks_from_the_start_towards_the_door()
    {
        var player = t.Find("Player").transform;
        // An open naming panel would keep the walking keys from the player.
        t.CloseNamePanel();
        t.Backend.Input.Press(Key.W);
        t.Host.Advance(1f);

        // Walking south lowers Z from 6, so one second with W held must end near Z 3, compared to
        // one decimal.
        Assert.Equal(3f, 6f - player.position.Z, 1);
        Assert.Equal(0f, player.position.Y);
    }

    /// <summary>World corners of an unrotated box object: its position plus or minus half its scale.</summary>
    private static (Vector3 Min, Vector3 Max) Bounds(GameObject box)
    {
        // The local scale is taken as the world size, which holds only while no parent scales the
        // box.
        var half = box.transform.localScale / 2f;
        var c = box.transform.position;
        return (c - half, c + half);
    }
}
