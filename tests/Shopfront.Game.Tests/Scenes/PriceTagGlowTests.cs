/*
 * Follows the glow of a price tag through the chain that drives it in play: the player's eyes are
 * turned, the view ray meets the tag on the next frames, and the tag's Animator, glow and the
 * ChangePrice object switch on together. The test places a shelf, stands the player before it,
 * aims at one tag and then away, and checks a second tag on the same shelf as a control.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>The price tags' glow in the shop the player sees, driven by the player's own view ray.</summary>
public sealed class PriceTagGlowTests : IDisposable
{
    private readonly GameFixture t = new();

    public PriceTagGlowTests()
    {
        t.OpenShop();
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void Aiming_at_a_price_tag_lights_its_glow_and_looking_away_puts_it_out()
    {
        var shelf = t.Place(0, new Vector3(2f, 0f, 5f)).GetComponent<ShelfDataHolder>()!;
        t.Host.Step();
        var tag = shelf.shelfBars[2].itemPriceChange!;
        var other = shelf.shelfBars[0].itemPriceChange!;
        var glow = tag.GetComponent<PriceTagGlow>()!.glow!;
        var eye = GameObject.FindObjectOfType<Raycasting>()!.cameraRaycast!;
        var player = t.Handle.Player.Controller.transform;
        // Standing 1.5 from the tag on its -Z side; the glow must still be out, since nothing has
        // been aimed yet.
        player.position = new Vector3(tag.transform.position.X, 0f, tag.transform.position.Z - 1.5f);
        t.Host.Step();
        Assert.False(glow.gameObject.activeSelf);

        AimAt(eye, tag.transform.position);
        var sizes = new List<float>();
        // The glow changes size over time, so thirty frames are sampled and the largest must
        // exceed the smallest by over a tenth.
        for (int i = 0; i < 30; i++)
        {
            t.Host.Step();
            sizes.Add(glow.localScale.X);
        }

        Assert.True(tag.GetComponent<Animator>()!.enabled);
        Assert.True(glow.gameObject.activeInHierarchy);
        Assert.True(GlobalVariables.GlobalVariablesG!.ChangePrice!.activeSelf);
        Assert.True(sizes.Max() > sizes.Min() * 1.1f, "the glow does not swell");
        Assert.False(other.GetComponent<PriceTagGlow>()!.glow!.gameObject.activeSelf);

        // The tag lies towards +Z, so a point 3 units towards -Z turns the player's back on it.
        AimAt(eye, eye.position + new Vector3(0f, 0f, -3f));
        t.Host.Step();
        t.Host.Step();
        Assert.False(tag.GetComponent<Animator>()!.enabled);
        Assert.False(glow.gameObject.activeSelf);
        Assert.False(GlobalVariables.GlobalVariablesG.ChangePrice.activeSelf);
    }

    /// <summary>Turns the player towards the point and tilts its eyes onto it, as the look controls would.</summary>
    private static void AimAt(Transform eye, Vector3 point)
    {
        var d = point - eye.position;
        float flat = MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));
        // Yaw goes on the parent and pitch on the eyes, so the body stays upright. Yaw 0 looks
        // along +Z, which is why X comes first: an offset of (1, 0, 0) gives 90 degrees.
        eye.parent!.rotation = Rotation.Euler(0f, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, 0f);
        // Positive pitch looks down, hence the minus: a point 1 below and 1 away gives 45 degrees.
        eye.localRotation = Rotation.Euler(MathF.Atan2(-d.Y, flat) * 180f / MathF.PI, 0f, 0f);
    }
}
