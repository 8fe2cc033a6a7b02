using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Interaction.Clickables;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Checkout;

/// <summary>The counter as the register camera sees it: what each of its fixed poses has in view.</summary>
public sealed class CounterLayoutTests : IDisposable
{
    private readonly GameFixture s = new() { Customers = false };

    public CounterLayoutTests()
    {
        s.OpenShop();
    }

    public void Dispose() => s.Dispose();

    private Transform Camera => s.Shop.shopCamera!;

    [Fact]
    public void Every_counter_spot_lies_east_of_the_scanner_and_the_end_slot_west_of_it()
    {
        var scanner = s.Handle.World.Counter.Scanner.GetComponent<Collider>()!.bounds;
        Assert.Equal(12, s.Shop.CheckoutSlots.Count);
        Assert.All(s.Shop.CheckoutSlots, c => Assert.True(c.transform.position.X > scanner.max.X, c.name));
        Assert.True(s.Shop.EndCheckoutSlots[0].transform.position.X < scanner.min.X);
        Assert.All(s.Shop.CheckoutSlots, c =>
        {
            var p = c.transform.position;
            Assert.InRange(p.Z, scanner.min.Z, scanner.max.Z);
        });
    }

    [Fact]
    public void At_rest_the_register_camera_looks_across_the_counter_at_the_spots_the_scanner_and_the_end_slot()
    {
        Pose(InputBank.RestView, InputBank.RestTurn);

        Assert.True(Camera.forward.Z < -0.95f, "looking south, across the counter");
        foreach (var spot in s.Shop.CheckoutSlots.Concat(s.Shop.EndCheckoutSlots.Take(1)))
        {
            Assert.True(InView(spot.transform.position + new Vector3(0f, 0.1f, 0f)), spot.name);
        }

        Assert.True(InView(s.Handle.World.Counter.Scanner.transform.position), "scanner");
        Assert.True(InView(s.Shop.UnpackZone!.transform.position + new Vector3(0f, 1.1f, 0f)), "the customer at the counter");
    }

    [Fact]
    public void The_card_close_up_sees_the_terminal_and_the_whole_receipt_screen()
    {
        Pose(BankCardClick.TerminalView, BankCardClick.TerminalTurn);

        Assert.True(InView(s.Handle.World.Counter.TerminalHead.position), "terminal");
        var panel = s.Handle.World.Counter.ReceiptPanel;
        foreach (var corner in new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f), new Vector3(0.5f, -0.5f, 0f) })
        {
            Assert.True(InView(panel.TransformPoint(corner)), "receipt corner " + corner);
        }
    }

    private void Pose(Vector3 local, Vector3 euler)
    {
        Camera.localPosition = local;
        Camera.localRotation = Rotation.Euler(euler);
    }

    /// <summary>Whether a point falls inside the camera's picture on a 16:9 window.</summary>
    private bool InView(Vector3 point)
    {
        var cam = Camera.GetComponent<Camera>()!;
        var v = point - Camera.position;
        float depth = Vector3.Dot(v, Camera.forward);
        float t = MathF.Tan(cam.fieldOfView * MathF.PI / 360f);
        float x = Vector3.Dot(v, Camera.right) / depth / (t * 16f / 9f);
        float y = Vector3.Dot(v, Camera.up) / depth / t;
        return depth > cam.nearClipPlane && MathF.Abs(x) < 1f && MathF.Abs(y) < 1f;
    }
}
