using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Checkout;

/// <summary>
/// The register's part of the HUD: the Leave button above the context offers, and inside the card terminal's
/// screen the field the total is typed into, the enter button and the hint pointing at it. The screen takes
/// the keyboard while it is shown: the typing goes into the field, and Enter presses the enter button.
/// </summary>
public static class CheckoutHudBuilder
{
    private static readonly Vector2 LeaveOffset = new(-210, -280);
    private static readonly Vector2 LeaveSize = new(320, 112);

    public static CheckoutHud Build(Hud hud, InteractionScreens screens)
    {
        var leave = UiKit.Button(HudButtons.Leave.Name, hud.Root.transform, HudButtons.Leave.Text, Color.FromHex("#6C757D"), 40);
        UiRect.Of(leave.gameObject).PlaceAt(new Vector2(1f, 0.5f), LeaveOffset, LeaveSize);
        leave.gameObject.SetActive(false);

        var content = screens.TerminalContent;
        var prompt = UiKit.Label("Prompt", content, "TYPE THE TOTAL ON THE RECEIPT", 30, UiKit.Ink, TextAlignment.Top);
        UiRect.Of(prompt.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(540, 60));

        var back = UiKit.Panel("TerminalFieldBack", content, new Color(0.97f, 0.96f, 0.93f), 14f);
        UiKit.Place(back, new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(500, 96));
        var fieldObject = new GameObject("TerminalField", back.transform);
        UiRect.Of(fieldObject).Stretch();
        var field = fieldObject.AddComponent<InputField>();
        field.fontSize = 48f;
        field.placeholder = "0.00";
        field.characterLimit = 16;

        var hint = UiKit.Label("EnterHint", content, "↓", 72, UiKit.Accent);
        UiRect.Of(hint.gameObject).PlaceAt(new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(120, 90));
        hint.gameObject.SetActive(false);

        var enter = UiKit.Button(HudButtons.TerminalEnter, content, Color.FromHex("#2A9D8F"), 40);
        UiKit.Place(enter, new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(360, 100));
        screens.TerminalUI.AddComponent<ModalScreen>().field = field;
        screens.TerminalUI.AddComponent<ScreenHint>().keys = ControlHints.Terminal;
        hud.Keys.Add(HudButtons.TerminalEnter, enter);
        return new CheckoutHud { Leave = leave, TerminalField = field, TerminalEnter = enter, EnterHint = hint.gameObject };
    }
}
