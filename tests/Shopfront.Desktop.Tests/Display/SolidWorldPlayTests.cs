using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.Stock;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>The world holds the player in a real window: the street ends at an edge, and a shelf stays solid.</summary>
public sealed class SolidWorldPlayTests : IDisposable
{
    private PlayedShop? play;

    private ScriptedBackend backend => play!.Backend;

    private GameHost Open(int seed)
    {
        play = new PlayedShop("solid-play", seed);
        play.Host.Step();
        return play.Host;
    }

    [DisplayFact]
    public void A_player_walks_out_of_the_door_to_the_street_edge_and_still_stands_on_the_ground()
    {
        var host = Open(7);

        // Open the door, then walk south from inside the shop straight across the sidewalk and the street.
        var door = play!.Handle.World.Walls.Door.Pivot.GetComponent<InteractObject>()!;
        door.Interact();
        host.Advance(1.5f);
        var player = play!.Handle.Player.Controller.gameObject;
        player.transform.SetPositionAndRotation(new Vector3(0.3f, 0f, 2.5f), Rotation.Euler(0f, 180f, 0f));
        backend.Script.KeysDown.Add(Key.W);
        host.Advance(9f);
        Shoot("street-edge.png");
        backend.Script.KeysDown.Remove(Key.W);

        var p = player.transform.position;
        Assert.True(p.Z < -10f, $"the walk did not get across the street: {p}");
        Assert.True(p.Z > -OutsideBuilder.Depth, $"the player walked off the ground: {p}");
        Assert.Equal(0f, p.Y, 0.05f);
        Assert.True(Physics.Raycast(p + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out var under, 2f));
        Assert.Equal(Layers.OpenGroundLayer, under.collider!.gameObject.layer);

        // Turned round, the view shows the shop, with ground all the way out.
        player.transform.rotation = Rotation.Euler(0f, 0f, 0f);
        host.Advance(0.5f);
        var image = Shoot("street-edge-back.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

    [DisplayFact]
    public void A_player_carrying_a_box_walks_into_a_placed_shelf_and_the_camera_stays_outside_it()
    {
        var host = Open(9);
        var g = GlobalVariables.GlobalVariablesG!;

        var shelf = EngineObject.Instantiate(ShopTemplates.PrefabObjects[0]!, new Vector3(0f, 0f, 3.5f), Quaternion.Identity);
        SpawnBox.MarkNew(shelf);
        var box = play!.BoxAt("Cola", 6, new Vector3(0f, 0.3f, 5.2f));
        host.Advance(1.5f);

        // Look down at the box, take it, and walk at the shelf with it in hand: the shelf's own collider is off now.
        var player = play!.Handle.Player.Controller.gameObject;
        var eyes = play.Handle.Player.Camera;
        eyes.localRotation = Rotation.Euler(60f, 0f, 0f);
        host.Advance(0.5f);
        backend.Script.Press(Key.E);
        host.Advance(1f);
        Assert.True(g.holdingBox);
        eyes.localRotation = Rotation.Euler(10f, 0f, 0f);
        backend.Script.KeysDown.Add(Key.W);
        host.Advance(3f);
        backend.Script.KeysDown.Remove(Key.W);
        host.Advance(0.3f);
        Shoot("shelf-contact.png");

        var body = shelf.GetComponent<BoxCollider>()!;
        Vector3 local = eyes.position - shelf.transform.position - body.center;
        float gap = MathF.Max(MathF.Abs(local.Z) - (body.size.Z / 2f), 0f);
        Assert.True(gap > 0.3f, $"the camera stands {gap:0.00} m from the shelf's face");
        Assert.True(player.transform.position.Z > 3.5f, "the player walked through the shelf");
    }

    private PngImage Shoot(string name) => play!.Shoot(name);

    public void Dispose() => play?.Dispose();
}
