using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>The game played in a real window with scripted keys: walk to a box, pick it up, drop it.</summary>
public sealed class PlayTests
{
    [DisplayFact]
    public void A_player_walks_to_a_box_picks_it_up_and_drops_it()
    {
        using var play = new PlayedShop("play", 3);
        var (backend, host) = (play.Backend, play.Host);

        var g = GlobalVariables.GlobalVariablesG!;
        var box = play.BoxAt("Cola", 6, new Vector3(0f, 0.5f, 3.2f));
        host.Advance(1.5f);

        // Face the box (south) and look down at it, then walk up to it.
        play.Handle.Player.Camera.localRotation = Rotation.Euler(55f, 0f, 0f);
        backend.Script.KeysDown.Add(Key.W);
        host.Advance(0.6f);
        backend.Script.KeysDown.Remove(Key.W);
        host.Advance(0.5f);
        play.Shoot("aiming.png");
        Assert.Same(box, Raycasting.boxDataHolder);

        backend.Script.Press(Key.E);
        host.Advance(1f);
        Assert.True(g.holdingBox);
        play.Shoot("carrying.png");

        backend.Script.Press(Key.Q);
        host.Advance(3f);
        Assert.False(g.holdingBox);
        Assert.Null(box.transform.parent);
        Assert.InRange(box.transform.position.Y, -0.05f, 0.5f);
        var image = play.Shoot("dropped.png");
        Assert.Equal((1280, 720), (image.Width, image.Height));
    }

}
