/*
 * Turns the player's camera between two fixed pitches in the real shop and checks a delivered
 * box's Outline component after each turn. Look and BoxOnFloor do the staging, and the single test
 * walks one box through aiming, carrying, dropping and a relaunch. The stages run in order,
 * because each starts from the camera pitch and box state the one before it left.
 */
using System.Numerics;
using Shopfront.Game.Interaction;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

/// <summary>A stock box's outline in the real shop: lit while the view ray rests on the box, and at no other time.</summary>
public sealed class BoxOutlineTests : IDisposable
{
    /// <summary>Where the player's view meets the floor, looking down at <see cref="Down"/> from the start.</summary>
    private static readonly Vector3 Spot = new(0f, 0f, 4.9f);

    private static readonly Quaternion Down = Rotation.Euler(55f, 0f, 0f);
    private static readonly Quaternion Up = Rotation.Euler(-60f, 0f, 0f);

    private readonly GameFixture s = new();

    public void Dispose() => s.Dispose();

    private Transform Eyes => s.Handle.Player.Camera;

    private void Look(Quaternion pitch)
    {
        // Two frames pass so that the new pitch can reach the view ray and then the outline before
        // a test reads them.
        Eyes.localRotation = pitch;
        s.Host.StepFrames(2);
    }

    private BoxDataHolder BoxOnFloor()
    {
        var box = s.Deliver(GameFixture.AnItem, 4);
        // With no parent, the box stays at Spot whatever its former parent does.
        box.transform.SetParent(null);
        box.transform.position = Spot;
        s.Host.Advance(1f);
        return box;
    }

    [Fact]
    public void A_box_is_outlined_while_aimed_at_and_only_then_also_after_it_was_dropped_and_after_a_relaunch()
    {
        s.OpenShop();
        Look(Up);
        var box = BoxOnFloor();
        var outline = box.GetComponent<Outline>()!;
        Assert.False(outline.enabled, "a delivered box is outlined without being aimed at");

        Look(Down);
        Assert.Same(box, Raycasting.boxDataHolder);
        Assert.True(outline.enabled);

        Look(Up);
        Assert.False(outline.enabled);

        Look(Down);
        box.PickUp();
        s.Host.Step();
        Assert.False(outline.enabled);
        // Still the box picked up above: the aim on it filled this shared field.
        Raycasting.boxDataHolder!.DropObjectStart();
        s.Host.Advance(2f);
        Look(Up);
        Assert.False(outline.enabled, "a dropped box keeps its outline");

        s.Relaunch();
        s.OpenShop(settle: 0.5f);
        Look(Up);
        // The earlier box and outline belong to the previous launch, so the box must be looked up
        // again.
        var back = Assert.Single(s.Live<BoxDataHolder>());
        Assert.False(back.GetComponent<Outline>()!.enabled);
        back.transform.position = Spot;
        s.Host.Advance(0.5f);
        Look(Down);
        Assert.True(back.GetComponent<Outline>()!.enabled);
    }
}
