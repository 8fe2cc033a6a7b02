/*
 * Clicks the shop's sign in various shop states and checks the open flag, the toast, the sounds,
 * the eraser button and the sign's text and turn. The constructor lets the sign's opening turn
 * pass and clears the recorded sounds, so each test begins with a closed shop and a free
 * InteractProgress lock. That lock decides whether a click counts at all, so a test that clicks
 * twice must let time pass in between.
 */
using Shopfront.Game.Checkout;
using Shopfront.Game.Core;
using Shopfront.Game.Interaction;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class SignTests : IDisposable
{
    private readonly GameFixture s = new();

    public SignTests()
    {
        s.OpenShop(settle: 0.5f);
        s.Backend.Recorder.Played.Clear();
    }

    public void Dispose() => s.Dispose();

    /// <summary>
    /// Looked up anew on each use, so it also finds the new sign after a test has loaded the scene
    /// again.
    /// </summary>
    private InteractObject Sign => s.Clickable(InteractObject.SignName);

    /// <summary>
    /// Someone choosing blocks closing even with nobody inside. With people inside, closing needs a
    /// busy main register or a side desk. Reopening is refused while anyone is inside or the main
    /// register is busy.
    /// </summary>
    public static TheoryData<bool, int, bool, bool, int, bool, string> Table => new()
    {
        // open before, people inside, someone choosing, main register busy, side desks -> open after, message
        { true, 0, true, false, 0, true, "WAIT!" },
        { true, 0, false, false, 0, false, "SHOP CLOSED!" },
        { true, 1, false, true, 0, false, "SHOP CLOSED! SERVE THE CUSTOMERS TO REOPEN AGAIN!" },
        { true, 1, false, false, 0, true, "CANT CLOSE SHOP! WAIT TILL CUSTOMERS GO TO CASH REGISTER!" },
        { true, 2, false, false, 1, false, "SHOP CLOSED!" },
        { false, 1, false, false, 1, false, "PLEASE SERVE ALL CUSTOMER TO REOPEN!" },
        { false, 0, false, true, 0, false, "PLEASE SERVE ALL CUSTOMER TO REOPEN!" },
        { false, 0, false, false, 0, true, "SHOP OPENED!" },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void A_click_opens_closes_or_refuses_by_the_shop_state(bool open, int inside, bool choosing, bool mainBusy, int desks, bool openAfter, string message)
    {
        // The shop starts closed, so the open rows first open it with a click of their own.
        if (open)
        {
            s.Click(Sign);
            s.Host.Advance(0.5f);
            Assert.True(s.Shop.Open);
            s.Backend.Recorder.Played.Clear();
            // Long enough for that click's toast to go, since the list of toasts below must hold
            // just the one message.
            s.Host.Advance(3f);
        }

        s.Shop.CurrentPeopleInside = inside;
        s.Shop.currentlySomeoneChoosing = choosing;
        s.Shop.MainCashierOccupied = mainBusy;
        for (int i = 0; i < desks; i++)
        {
            s.Shop.CurrentSideCashiers.Add(new GameObject("Desk" + i).AddComponent<SideCashier>());
        }

        s.Click(Sign);

        Assert.Equal(openAfter, s.Shop.Open);
        Assert.Equal(openAfter, Sign.currentStatus);
        Assert.Equal(new[] { message }, s.Toasts());
        Assert.False(s.G.InteractProgress);
        Assert.Equal(new[] { ShopClips.Pickup, ShopClips.Toast }, s.PlayedClips());
        // The eraser can be chosen only while the shop is closed.
        Assert.Equal(!openAfter, s.G.EraserButton!.interactable);

        s.Host.Advance(0.5f);
        string shown = openAfter ? "OPEN" : "CLOSED";
        Assert.All(Sign.GetComponentsInChildren<WorldText>(), l => Assert.Equal(shown, l.text));
        float yaw = openAfter ? 0f : 180f;
        Assert.Equal(yaw, Sign.transform.localEulerAngles.Y, 2);
    }

    [Fact]
    public void Every_day_starts_closed_and_the_start_turn_frees_the_lock_after_its_turn()
    {
        s.Load(MainShopScene.Name);
        // Both flags are set against what the start should leave, so the checks below cannot pass
        // on values that were already right.
        s.G.InteractProgress = true;
        s.G.EraserButton!.interactable = false;
        s.Host.Step();

        Assert.False(s.Shop.Open);
        Assert.False(Sign.currentStatus);
        Assert.True(s.G.EraserButton.interactable);
        Assert.Equal("CLOSED", Sign.transform.Find("Label")!.GetComponent<WorldText>()!.text);

        // At 0.3 s the turn still holds the lock; at 0.45 s it has let go.
        s.Host.Advance(0.3f);
        Assert.True(s.G.InteractProgress);
        s.Host.Advance(0.15f);
        Assert.False(s.G.InteractProgress);
    }

    [Fact]
    public void A_second_press_while_the_sign_turns_is_ignored_and_leaves_the_button_off()
    {
        s.G.InteractProgress = true;
        s.Click(Sign);

        Assert.False(s.Shop.Open);
        Assert.Empty(s.PlayedClips());
        // The ignored press still switches the button off, and nothing in it switches the button
        // on again.
        Assert.False(s.G.InteractButton!.interactable);
    }
}
