/*
 * Checks that the text in the hint band follows whatever is in front of the player. The
 * constructor opens a shop without customers and lets it settle, so each test starts with the band
 * in use and the naming panel up. The theory brings about one situation, steps the host and
 * compares the label with the matching ControlHints text. The other test follows a single run
 * through opening the computer, closing it and loading the shop again.
 */
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>The hint bar at the foot of the window names the keys of what is in front of the player.</summary>
public sealed class ControlsHintTests : IDisposable
{
    private readonly GameFixture s = new() { Customers = false };

    public ControlsHintTests() => s.OpenShop(settle: 5.5f);

    public void Dispose() => s.Dispose();

    private GameObject Band => s.Handle.Hud.ControlsHint.band!;

    private string Hint => s.Handle.Hud.ControlsHint.label!.text;

    /// <summary>
    /// The first string picks the case in the theory's switch. "walking" and "naming" have no case
    /// there: the first needs only the naming panel closed, the second needs it left open.
    /// </summary>
    public static TheoryData<string, string> Situations => new()
    {
        { "walking", ControlHints.Walking },
        { "naming", ControlHints.Naming },
        { "computer", ControlHints.Computer },
        { "price dialog", ControlHints.PriceDialog },
        { "colour panel", ControlHints.Colour },
        { "developer panel", ControlHints.Developer },
        { "day summary", ControlHints.DaySummary },
        { "Esc panel", ControlHints.EscPanel },
        { "behind the register", ControlHints.Register },
        { "placing", ControlHints.Placing },
        { "price dialog over the computer", ControlHints.PriceDialog },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void The_hint_bar_names_the_keys_of_what_is_in_front_of_the_player(string situation, string expected)
    {
        // The naming panel would otherwise still be in front and decide the hint, so it is closed
        // and given a frame before the next screen comes up.
        if (situation != "naming")
        {
            s.CloseNamePanel();
            s.Host.Step();
        }

        switch (situation)
        {
            case "computer":
                s.Click(s.Clickable("Computer"));
                break;
            case "price dialog":
                s.G.priceChangeUI!.SetActive(true);
                break;
            case "colour panel":
                s.Handle.Interaction.Screens.ColorPanel!.gameObject.SetActive(true);
                break;
            case "developer panel":
                s.Key(Key.F1);
                break;
            case "day summary":
                s.Handle.DaySummary!.gameObject.SetActive(true);
                break;
            case "Esc panel":
                s.Key(Key.Escape);
                break;
            case "behind the register":
                new RegisterDriver(s).StepIn();
                break;
            case "placing":
                s.G.ghostHUD!.SetActive(true);
                break;
            // With two screens up at once, the dialog opened last must decide the hint, not the
            // computer beneath it.
            case "price dialog over the computer":
                s.Click(s.Clickable("Computer"));
                s.G.priceChangeUI!.SetActive(true);
                break;
        }

        // The situation was set up between frames, so the bar gets one frame to take it in before
        // it is read.
        s.Host.Step();
        Assert.True(Band.activeSelf);
        Assert.Equal(expected, Hint);
    }

    [Fact]
    public void The_hint_bar_goes_back_to_the_walking_keys_when_the_screen_closes_and_is_away_while_the_shop_loads()
    {
        s.CloseNamePanel();
        s.Click(s.Clickable("Computer"));
        s.Host.Step();
        Assert.Equal(ControlHints.Computer, Hint);
        s.Key(Key.Escape);
        s.Host.Step();
        Assert.False(s.G.ComputerUI!.activeSelf);
        Assert.Equal(ControlHints.Walking, Hint);

        // No settle time is passed here, so the band is looked at while the shop is still loading.
        s.OpenShop();
        Assert.False(Band.activeSelf);
    }
}
