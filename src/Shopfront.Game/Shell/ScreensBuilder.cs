using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Shell;

/// <summary>
/// The roots of the computer's and the card terminal's screens, each with a title and an empty "Content" for
/// its own subsystem to fill, and the drawer's hint. All start hidden; the computer's screen takes the keyboard while shown.
/// </summary>
public static class ScreensBuilder
{
    public const string ComputerUIName = "ComputerUI";
    public const string TerminalUIName = "TerminalUI";
    public const string MoneyCanvasName = "MoneyCanvas";
    public const string ContentName = "Content";
    public static readonly string CloseName = HudButtons.ComputerClose.Name;
    private static readonly Vector2 TerminalSize = new(620, 680);

    public static InteractionScreens Build(Transform canvas)
    {
        var (computer, _) = Screen(canvas, ComputerUIName, "SHOP COMPUTER", new Vector2(1500, 880));
        computer.AddComponent<ModalScreen>();
        computer.AddComponent<ScreenHint>().keys = ControlHints.Computer;
        var close = UiKit.Button(HudButtons.ComputerClose, computer.transform, Color.FromHex("#C0392B"), 32);
        UiRect.Of(close.gameObject).PlaceAt(new Vector2(1f, 0f), new Vector2(-150, 60), new Vector2(240, 80));
        close.onClick.AddPersistentListener(() => computer.SetActive(false));

        // Hidden again by whoever takes the payment; the terminal's own keys come with it. It keeps to the left, where
        // the card close-up has the customer: the receipt and the terminal are in the right half of that view. It sits
        // below the tool and advertisement buttons and above the hint bar, so it covers none of them.
        var (terminal, terminalContent) = Screen(canvas, TerminalUIName, "CARD TERMINAL", TerminalSize);
        UiRect.Of(terminal).PlaceAt(new Vector2(0f, 0.5f), new Vector2(360, 110), TerminalSize);

        var money = UiKit.Panel(MoneyCanvasName, canvas, UiKit.PanelColor);
        UiKit.Place(money, new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(720, 70));
        UiKit.Label("Hint", money.transform, "CLICK A BILL OR COIN", 34, UiKit.Ink);
        money.gameObject.SetActive(false);

        return new InteractionScreens { ComputerUI = computer, ComputerClose = close, TerminalUI = terminal, TerminalContent = terminalContent, MoneyCanvas = money.gameObject };
    }

    private static (GameObject Screen, Transform Content) Screen(Transform canvas, string name, string title, Vector2 size)
    {
        var panel = UiKit.Panel(name, canvas, new Color(0.1f, 0.12f, 0.17f, 0.96f), 28f);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        var heading = UiKit.Label("Title", panel.transform, title, 48, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(heading.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(size.X - 200, 70));
        var content = new GameObject(ContentName, panel.transform);
        UiRect.Of(content).PlaceAt(new Vector2(0.5f, 0.5f), new Vector2(0, 40), size - new Vector2(60, 160));
        panel.gameObject.SetActive(false);
        return (panel.gameObject, content.transform);
    }
}
