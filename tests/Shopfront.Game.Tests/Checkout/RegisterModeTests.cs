using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Checkout;

/// <summary>Stepping behind the register and leaving it, the register camera's look, the drawer, and what the queue does with nobody or a customer who gives up.</summary>
public sealed class RegisterModeTests : IDisposable
{
    private readonly GameFixture s = new() { Customers = false };
    private readonly RegisterDriver r;

    public RegisterModeTests()
    {
        s.OpenShop(settle: 0.5f);
        r = new RegisterDriver(s);
    }

    public void Dispose() => s.Dispose();

    private GameObject Player => s.G.firstPersonRig!.gameObject;

    [Fact]
    public void Stepping_in_hands_the_view_to_the_register_camera_and_leave_gives_it_back_at_the_first_free_waiting_spot()
    {
        r.StepIn();

        Assert.True(s.Shop.currentlyCashierMode);
        Assert.False(Player.activeSelf);
        Assert.True(s.Shop.shopCamera!.gameObject.activeSelf);
        Assert.Same(s.Shop.shopCameraReal, Camera.main);
        Assert.True(r.Leave.gameObject.activeSelf);
        Assert.False(s.G.Tqz!.GetComponentInChildren<Joystick>(true)!.gameObject.activeSelf);
        Assert.Same(r.Leave.gameObject, CashierTrigger.LeaveGlobal);

        s.Shop.WaitCheckOut[0].GetComponent<Occupy>()!.Occupied = true;
        s.Shop.WaitCheckOut[1].GetComponent<Occupy>()!.Occupied = true;
        r.Leave.Press();
        s.Host.Advance(0.2f);

        Assert.False(s.Shop.currentlyCashierMode);
        Assert.True(Player.activeSelf);
        Assert.False(s.Shop.shopCamera.gameObject.activeSelf);
        Assert.False(r.Leave.gameObject.activeSelf);
        Assert.True(GameObject.FindObjectOfType<Raycasting>()!.enabled);
        var spot = s.Shop.WaitCheckOut[2].transform.position;
        Assert.True(Vector3.Distance(new Vector3(spot.X, 0f, spot.Z), Player.transform.position with { Y = 0f }) < 0.05f);
    }

    [Fact]
    public void Leaving_with_every_waiting_spot_taken_puts_the_player_behind_the_counter_outside_the_serving_volume()
    {
        r.StepIn();
        foreach (var w in s.Shop.WaitCheckOut)
        {
            w.GetComponent<Occupy>()!.Occupied = true;
        }

        r.Leave.Press();
        s.Host.Advance(1f);

        Assert.False(s.Shop.currentlyCashierMode);
        var at = Player.transform.position;
        var volume = s.Handle.World.Counter.ServingVolume.GetComponent<Collider>()!.bounds;
        Assert.False(volume.Contains(at with { Y = 1f }));
        Assert.True(at.Z > CounterBuilder.CentreZ + CounterBuilder.Depth, "behind the counter");
        Assert.True(Player.activeSelf);
    }

    [Theory]
    [InlineData(false, false, false, false, true)]
    [InlineData(true, false, false, false, false)]
    [InlineData(false, true, false, false, false)]
    [InlineData(false, false, true, false, false)]
    [InlineData(false, false, false, true, false)]
    public void Only_an_empty_handed_player_with_nothing_under_way_takes_over_the_register(bool box, bool fill, bool placing, bool moving, bool served)
    {
        s.G.holdingBox = box;
        s.G.rearrangeItem = fill;
        s.G.buildingPlaceMode = placing;
        s.G.moveProgress = moving;

        r.StepIn();

        Assert.Equal(served, s.Shop.currentlyCashierMode);
        Assert.Equal(!served, Player.activeSelf);
    }

    [Fact]
    public void Leave_is_refused_while_the_queue_is_calling_a_customer()
    {
        r.StepIn();
        s.Shop.exitBlocked = true;

        r.Leave.Press();

        Assert.True(s.Shop.currentlyCashierMode);
        Assert.Contains("SERVE THE CUSTOMER FIRST!", s.Toasts());
    }

    [Fact]
    public void Anything_walking_through_the_volume_calls_the_first_waiting_customer_and_a_walk_that_finds_nobody_leaves_the_register_free()
    {
        var gone = TestCustomer.At(s, 0, (1f, 1f));
        TestCustomer.Queue(s, gone);
        EngineObject.Destroy(gone.gameObject);
        s.Host.Step();

        r.Queue.CheckQueue();
        Assert.False(r.Queue.customerInProgress);
        Assert.False(s.Shop.exitBlocked);

        var waiting = TestCustomer.At(s, 1, (1f, 1f));
        TestCustomer.Queue(s, waiting);
        var body = new GameObject("Passer-by");
        body.transform.position = new Vector3(-4.1f, 1f, 4.5f);
        body.AddComponent<BoxCollider>().size = new Vector3(0.3f);
        body.AddComponent<Rigidbody>().isKinematic = true;
        s.Host.Step();
        body.transform.position = new Vector3(-4.1f, 1f, 2.9f);
        s.Host.Advance(0.1f);

        Assert.False(s.Shop.currentlyCashierMode);
        Assert.Same(waiting, r.Queue.currentNPC);
        Assert.True(waiting.iAmHandled);
    }

    [Fact]
    public void A_customer_who_gives_up_at_the_counter_lets_go_of_its_spots_and_the_register_calls_the_next()
    {
        var quitter = TestCustomer.At(s, 0, (1f, 1f), (2f, 2f));
        var next = TestCustomer.At(s, 1, (3f, 3f));
        TestCustomer.Queue(s, quitter);
        TestCustomer.Queue(s, next);
        r.StepIn();
        TestCustomer.LayOut(s, quitter);
        r.Use(quitter.myBasketItems[0]);
        s.Host.Advance(0.9f);
        r.Card(quitter);

        r.Queue.Forget(quitter);
        s.Host.Step();

        Assert.DoesNotContain(quitter, r.Queue.NPC_QUEUE);
        Assert.Same(next, r.Queue.currentNPC);
        Assert.All(s.Shop.CheckoutSlots, c => Assert.False(c.GetComponent<Occupy>()!.Occupied));
        Assert.False(s.Shop.WaitCheckOut[0].GetComponent<Occupy>()!.Occupied);
        Assert.Equal(0m, BasketTotalPrice.Total);
        Assert.Equal(0, s.Shop.ShopUIContent!.childCount);
        Assert.False(r.TerminalUI.activeSelf);
        Assert.False(s.G.InteractProgress);
        Assert.True(r.Look.enabled);
    }

    [Fact]
    public void The_look_waits_for_the_cameras_move_and_then_turns_from_where_the_move_left_it()
    {
        r.StepIn();
        s.Host.Step();
        var raw = s.Backend.Input;
        raw.ButtonsDown.Add(MouseButton.Right);
        raw.PointerDelta = new Vector2(40f, 0f);
        s.Host.Step();
        var turned = s.Shop.shopCamera!.rotation;
        raw.PointerDelta = Vector2.Zero;

        r.Look.MoveTo(InputBank.RestView, InputBank.RestTurn, 1f);
        raw.PointerDelta = new Vector2(40f, 20f);
        s.Host.Advance(0.5f);
        var halfway = s.Shop.shopCamera.rotation;
        Assert.NotEqual(turned, halfway);
        s.Host.Advance(0.6f);
        raw.PointerDelta = Vector2.Zero;
        var rest = Rotation.Euler(InputBank.RestTurn);
        var restWorld = s.Shop.shopCamera.parent!.rotation * rest;
        s.Host.Step();

        Assert.True(MathF.Abs(Quaternion.Dot(restWorld, s.Shop.shopCamera.rotation)) > 0.9999f);
        Assert.Equal(180f, r.Look.horizontalRotation, 1);
        Assert.Equal(InputBank.RestTurn.X, r.Look.verticalRotation, 1);
    }

    [Fact]
    public void The_look_clamps_its_pitch_and_lets_the_heading_grow_without_wrapping()
    {
        r.StepIn();
        s.Host.Step();
        r.Look.verticalRotation = 350f;
        s.Host.Step();
        Assert.Equal(80f, r.Look.verticalRotation);

        r.Look.horizontalRotation = 350f;
        var raw = s.Backend.Input;
        raw.ButtonsDown.Add(MouseButton.Right);
        raw.PointerDelta = new Vector2(1000f, 1000f);
        for (int i = 0; i < 10; i++)
        {
            s.Host.Step();
        }

        Assert.True(r.Look.horizontalRotation > 360f);
        Assert.Equal(80f, r.Look.verticalRotation);
    }

    [Fact]
    public void The_drawer_opens_from_the_register_and_each_click_on_a_coin_sends_a_copy_into_a_coin_slot()
    {
        var register = s.Handle.World.Counter.Register.GetComponent<InteractObject>()!;
        var drawer = s.G.cashRegisterHandler!;
        s.Click(register);
        Assert.False(register.registerStatus);

        r.StepIn();
        r.Use(register);
        Assert.True(register.registerStatus);
        Assert.True(drawer.MoneyCanvas!.activeSelf);
        s.Host.Advance(0.5f);

        var coin = s.Handle.World.Counter.Coins[0].GetComponent<InteractObject>()!;
        var bill = s.Handle.World.Counter.Bills[0].GetComponent<InteractObject>()!;
        for (int i = 0; i < 10; i++)
        {
            s.Click(coin);
            s.Host.Advance(1f);
        }

        s.Click(bill);
        s.Host.Advance(1f);

        var copies = s.Scene!.Objects.Where(o => o.name.StartsWith(ShopTemplates.Money[1].name, StringComparison.Ordinal) && !o.IsTemplate).ToList();
        Assert.Equal(10, copies.Count);
        Assert.All(copies, c => Assert.Contains(drawer.SmallCoinSlots, slot => Vector3.Distance(slot.position, c.transform.position) < 1e-3f));
        var notes = s.Scene.Objects.Where(o => o.name.StartsWith(ShopTemplates.Money[0].name, StringComparison.Ordinal) && !o.IsTemplate).ToList();
        Assert.Contains(drawer.BigCoinSlots, slot => Vector3.Distance(slot.position, Assert.Single(notes).transform.position) < 1e-3f);

        r.Use(register);
        Assert.False(register.registerStatus);
        Assert.False(drawer.MoneyCanvas.activeSelf);
    }

    [Fact]
    public void A_new_day_starts_the_register_total_at_zero()
    {
        var c = TestCustomer.At(s, 0, (7f, 7f));
        TestCustomer.Queue(s, c);
        r.StepIn();
        TestCustomer.LayOut(s, c);
        r.ScanAll(c);
        Assert.Equal(7f, BasketTotalPrice.Value);

        s.OpenShop(settle: 0.1f);

        Assert.Equal(0f, BasketTotalPrice.Value);
        Assert.Equal("0.00$", BasketTotalPrice.BasketComputerPrice!.text);
        Assert.Empty(BasketTotalPrice.globalBasket);
    }
}
