/*
 * Looks for panels that cover something the player needs, on each screen of the shop in turn.
 * ScreenSteps brings up the screen, a message is shown on top of it, and the UI is laid out at the
 * reference window size. The laid-out list is in paint order, so PaintedOver only has to look at
 * later entries, while TakesClicks decides which buttons matter. Faults are gathered across the
 * whole screen and reported together.
 */
using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Tests.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>
/// Every screen of the shop, laid out as a 1920×1080 window: no panel lies over a button the pointer can still
/// reach, and a message shown on it is read over everything.
/// </summary>
public sealed class ScreenCoverTests : IDisposable
{
    private static readonly Vector2 Window = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    private readonly GameFixture t = new();

    public void Dispose() => t.Dispose();

    public static TheoryData<string> Screens => new(ScreenSteps.Keys);

    /// <summary>
    /// The key is both the test case and the lookup name, and the action runs once the shop has
    /// opened. Naming the shop needs no action because its panel is already up by then.
    /// </summary>
    private static readonly Dictionary<string, Action<GameFixture>> ScreenSteps = new()
    {
        ["naming the shop"] = _ => { },
        ["walking with a box in hand"] = t =>
        {
            t.CloseNamePanel();
            t.G.Interact!.SetActive(true);
            t.G.dropButton!.transform.parent!.gameObject.SetActive(true);
        },
        ["the shop computer"] = t =>
        {
            t.CloseNamePanel();
            t.Clickable("Computer").Interact();
            t.Host.Advance(0.3f);
        },
        ["the card terminal"] = t =>
        {
            t.CloseNamePanel();
            t.G.firstPersonRig!.position = RegisterDriver.BehindCounter;
            // The player was moved without walking, so the register volume needs a few frames to
            // notice before the canvases are switched.
            t.Host.Advance(0.1f);
            // What the click on the customer's card hides and shows.
            t.G.Tqz!.SetActive(false);
            CashierTrigger.LeaveGlobal!.SetActive(false);
            t.G.TerminalUI!.SetActive(true);
        },
        ["the drawer"] = t =>
        {
            t.CloseNamePanel();
            t.G.firstPersonRig!.position = RegisterDriver.BehindCounter;
            t.Host.Advance(0.1f);
            t.G.cashRegisterHandler!.MoneyCanvas!.SetActive(true);
        },
        ["the price dialog"] = t =>
        {
            t.CloseNamePanel();
            t.G.priceChangeUI!.SetActive(true);
        },
        ["the Esc menu"] = t =>
        {
            t.CloseNamePanel();
            t.Key(Key.Escape);
        },
        ["placing a fixture"] = t =>
        {
            t.CloseNamePanel();
            t.OpenGhost();
        },
        ["the day summary"] = t =>
        {
            t.CloseNamePanel();
            // The day is flagged as over and its prompt shown before the key is pressed, because
            // the key is meant to act on that state.
            t.G.endDayActive = true;
            t.G.nextDay!.SetActive(true);
            t.Key(Key.Digit0);
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_panel_lies_over_a_button_that_takes_clicks_and_messages_lie_over_everything(string screen)
    {
        t.OpenShop(settle: 6f);
        ScreenSteps[screen](t);
        t.Host.Step();
        // The message comes after the screen is up, so it is tested against the panels of that
        // screen.
        t.G.notificationHandler!.ShowNotification("ITEMS ORDERED!");
        t.Host.Advance(0.3f);

        var ui = t.Host.Ui;
        ui.Layout(Window);
        var laid = ui.LaidOut;
        var faults = new List<string>();
        for (int i = 0; i < laid.Count; i++)
        {
            // A button that is disabled or that the pointer cannot reach anywhere is skipped:
            // being covered by a screen in front is then no fault.
            if (laid[i].GetComponent<Selectable>() is not { } button || !button.IsInteractable() || !TakesClicks(ui, laid[i]))
            {
                continue;
            }

            faults.AddRange(PaintedOver(laid, i).Select(over => $"{over.name} lies over the button {button.name}, which takes clicks"));
        }

        var toasts = Enumerable.Range(0, laid.Count).Where(i => laid[i].transform.parent == t.G.notificationHandler.notifyContent!).ToList();
        // Without this, a message that never appeared would pass, as the loop below would have
        // nothing to check.
        Assert.NotEmpty(toasts);
        foreach (int toast in toasts)
        {
            faults.AddRange(PaintedOver(laid, toast).Select(over => $"{over.name} lies over the message"));
        }

        Assert.True(faults.Count == 0, $"{screen}:\n" + string.Join("\n", faults.Distinct()));
    }

    /// <summary>The pointer reaches the element somewhere inside it: its topmost catcher there is it or a part of it.</summary>
    private static bool TakesClicks(UiSystem ui, UiRect element)
    {
        // The probe is a grid of 7 by 7 points at eighths of the size, borders left out. On a
        // button 80 wide they lie 10 to 70 from its left edge, and one hit is enough.
        var r = element.screenRect;
        for (int x = 1; x < 8; x++)
        {
            for (int y = 1; y < 8; y++)
            {
                var p = new Vector2(r.x + (r.width * x / 8f), r.y + (r.height * y / 8f));
                if (ui.ElementAt(p) is { } hit && hit.transform.IsChildOf(element.transform))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Shown panels painted after the element, and not part of it, that overlap it by more than a couple of pixels.</summary>
    private static IEnumerable<UiRect> PaintedOver(IReadOnlyList<UiRect> laid, int index)
    {
        var element = laid[index];
        var r = element.screenRect;
        for (int j = index + 1; j < laid.Count; j++)
        {
            var o = laid[j];
            // Parts of the element itself, objects without an enabled image, and images with alpha
            // below 0.2 do not count as covering it.
            if (o.transform.IsChildOf(element.transform) || o.GetComponent<Image>() is not { enabled: true } image || image.color.a < 0.2f)
            {
                continue;
            }

            var s = o.screenRect;
            // The overlap runs from the larger left edge to the smaller right edge and is negative
            // when the two are apart. Spans 100 to 200 and 190 to 300 give 10, a fault if the
            // heights overlap too; starting at 199 gives 1, which is tolerated.
            float w = MathF.Min(r.xMax, s.xMax) - MathF.Max(r.x, s.x);
            float h = MathF.Min(r.yMax, s.yMax) - MathF.Max(r.y, s.y);
            if (w > 2f && h > 2f)
            {
                yield return o;
            }
        }
    }
}
