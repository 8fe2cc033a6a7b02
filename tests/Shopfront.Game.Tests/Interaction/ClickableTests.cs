/*
 * Clicks the shop's own clickables and checks the computer screen, the register drawer, the loose
 * money and the rule that a clickable has exactly one role. The register and money tests depend on
 * currentlyCashierMode, which a test sets before its first click; without it those parts only play
 * the pickup sound. Where a click starts a movement, the test advances the clock and then checks
 * that InteractProgress was released. The role tests build bare InteractObjects instead.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class ClickableTests : IDisposable
{
    private readonly GameFixture s = new();

    public ClickableTests()
    {
        s.OpenShop(settle: 0.5f);
        // Drops the sounds made while the shop opened, so PlayedClips lists just what the test's
        // own clicks caused.
        s.Backend.Recorder.Played.Clear();
    }

    public void Dispose() => s.Dispose();

    private CashRegisterHandler Drawer => s.G.cashRegisterHandler!;

    /// <summary>
    /// Counts renderers by the name of their parent, since an instantiated copy is named after its
    /// template with "(Clone)" added and its mesh sits on a child.
    /// </summary>
    private int Copies(string template) => s.Scene!.FindComponents<MeshRenderer>(true).Count(r => r.transform.parent?.name == template + "(Clone)");

    [Fact]
    public void The_computer_shows_its_screen_and_frees_the_lock_at_once()
    {
        s.Click(s.Clickable("Computer"));

        Assert.True(s.G.ComputerUI!.activeSelf);
        // No time passes between the click and this check, so the lock must be released within the
        // click itself.
        Assert.False(s.G.InteractProgress);
        s.Handle.Interaction.Screens.ComputerClose.Press();
        Assert.False(s.G.ComputerUI.activeSelf);
    }

    [Theory]
    [InlineData("Register")]
    [InlineData("Bills0")]
    [InlineData("Coins2")]
    public void Register_parts_away_from_the_register_only_click(string name)
    {
        s.Click(s.Clickable(name));

        Assert.Equal(new[] { ShopClips.Pickup }, s.PlayedClips());
        Assert.False(s.G.InteractProgress);
        Assert.False(s.Clickable("Register").registerStatus);
        Assert.False(Drawer.MoneyCanvas!.activeSelf);
        // Neither count can be negative, so a sum of zero rules out copies of both kinds.
        Assert.Equal(0, Copies("LooseBill") + Copies("LooseCoin"));
    }

    [Fact]
    public void At_the_register_the_drawer_opens_and_closes_with_its_money_canvas()
    {
        s.Shop.currentlyCashierMode = true;
        var register = s.Clickable("Register");
        var drawer = s.Handle.World.Counter.Drawer;
        // Read before the first click, so the open and shut positions are both measured from where
        // the drawer really stands.
        float shut = drawer.localPosition.Z;

        s.Click(register);
        s.Host.Advance(0.4f);
        Assert.True(register.registerStatus);
        Assert.True(Drawer.MoneyCanvas!.activeSelf);
        Assert.False(s.G.InteractProgress);
        Assert.Equal(shut + InteractionSceneBuilder.DrawerTravel, drawer.localPosition.Z, 3);

        s.Click(register);
        s.Host.Advance(0.4f);
        Assert.False(register.registerStatus);
        Assert.False(Drawer.MoneyCanvas.activeSelf);
        Assert.Equal(shut, drawer.localPosition.Z, 3);
    }

    [Theory]
    [InlineData("Bills1", "LooseBill", false)]
    [InlineData("Coins3", "LooseCoin", true)]
    public void A_bill_or_coin_sends_a_copy_through_the_holding_spot_into_a_slot_of_its_kind(string piece, string template, bool coin)
    {
        s.Shop.currentlyCashierMode = true;
        var money = s.Clickable(piece);

        s.Click(money);
        Assert.True(s.G.InteractProgress);
        // The first leg, to the holding spot, holds the lock and is over by 0.4 seconds. The
        // further 0.5 seconds cover the way into the slot, with the lock already free.
        s.Host.Advance(0.4f);
        Assert.False(s.G.InteractProgress);
        s.Host.Advance(0.5f);

        var copy = money.tempMoney!;
        Assert.Equal(1, Copies(template));
        // Despite the name, BigCoinSlots is where the bills go; coins go to SmallCoinSlots.
        var slots = coin ? Drawer.SmallCoinSlots : Drawer.BigCoinSlots;
        Assert.Contains(slots, slot => Vector3.Distance(slot.position, copy.transform.position) < 1e-3f);
    }

    [Fact]
    public void With_no_slot_of_its_kind_the_copy_stays_at_the_holding_spot_and_the_lock_is_freed()
    {
        s.ExpectErrors("the drawer has no slot for this kind of money");
        s.Shop.currentlyCashierMode = true;
        // Bills use this list, so emptying it leaves the copy with nowhere to go after the holding
        // spot.
        Drawer.BigCoinSlots.Clear();
        var bill = s.Clickable("Bills0");

        s.Click(bill);
        s.Host.Advance(1f);

        Assert.False(s.G.InteractProgress);
        Assert.True(Vector3.Distance(Drawer.slotOut!.position, bill.tempMoney!.transform.position) < 1e-3f);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("no slot"));

        // A second copy can appear only if the lock was really freed. The first copy stays in the
        // scene, so the count is 2.
        s.Click(bill);
        Assert.Equal(2, Copies("LooseBill"));
    }

    /// <summary>
    /// Each row pairs the role flags to set with whether an error is expected: one role is
    /// accepted, while none or two are reported.
    /// </summary>
    public static TheoryData<Action<InteractObject>, bool> Roles => new()
    {
        { o => o.Door = true, false },
        { _ => { }, true },
        { o => { o.Door = true; o.OpenShop = true; }, true },
        { o => { o.CheckoutItem = true; o.Computer = true; }, true },
    };

    [Theory]
    [MemberData(nameof(Roles))]
    public void A_clickable_without_exactly_one_role_is_reported_when_it_starts(Action<InteractObject> setRoles, bool reported)
    {
        s.ExpectErrors("a clickable needs exactly one role");
        // Clears what opening the shop logged, so a match below can come only from this object.
        // The roles are set before the step because the check runs when the component starts.
        Log.Clear();
        var o = new GameObject("Odd").AddComponent<InteractObject>();
        setRoles(o);
        s.Host.Step();

        Assert.Equal(reported, Log.Entries.Any(e => e.Level == LogLevel.Error && e.Text.Contains("exactly one role")));
    }

    [Fact]
    public void Two_roles_play_only_the_first()
    {
        s.ExpectErrors("a clickable needs exactly one role");
        var o = new GameObject("Odd").AddComponent<InteractObject>();
        o.Computer = true;
        o.OpenShop = true;
        o.targetTurnOn = new GameObject("Screen");
        o.targetTurnOn.SetActive(false);
        s.Host.Step();

        s.Click(o);

        // Computer wins over OpenShop: the screen comes on, while the shop stays closed and no
        // toast appears. The fixture's OpenShop call does not set Shop.Open.
        Assert.True(o.targetTurnOn.activeSelf);
        Assert.False(s.Shop.Open);
        Assert.Empty(s.Toasts());
    }
}
