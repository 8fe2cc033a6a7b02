using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The day's end: the HUD's end-of-day control, shown when the day is over, and the summary panel it opens,
/// with the day's six lines and the restart control. Both start hidden: the summary charges the rent the
/// first time it is shown.
/// </summary>
public static class DaySummaryBuilder
{
    public static (GameObject NextDay, DayFinalizerData Summary) Build(Transform canvas, Transform hudRoot, ButtonKeys keys)
    {
        var panel = UiKit.Panel("DaySummary", canvas, new Color(0.1f, 0.12f, 0.17f, 0.96f), 28f);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 660));
        var p = panel.transform;
        panel.gameObject.AddComponent<ModalScreen>();
        panel.gameObject.AddComponent<ScreenHint>().keys = ControlHints.DaySummary;
        var title = UiKit.Label("Title", p, "THE DAY IS OVER", 50, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(700, 64));

        var summary = panel.gameObject.AddComponent<DayFinalizerData>();
        summary.CustomerServed = Row("CustomerServed", p, 0);
        summary.Profit = Row("Profit", p, 1);
        summary.SatisfiedCustomer = Row("SatisfiedCustomer", p, 2);
        summary.UnsatisfiedCustomer = Row("UnsatisfiedCustomer", p, 3);
        summary.Rent = Row("Rent", p, 4);
        summary.Utillity = Row("Utillity", p, 5);

        var restart = UiKit.Button(HudButtons.NextDay, p, Color.FromHex("#2A9D8F"), 40);
        UiKit.Place(restart, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(420, 90));
        // Bound by the advertisements' builder: the interstitial shows before the next day starts.
        summary.restartButton = restart;
        panel.gameObject.SetActive(false);

        var nextDay = UiKit.Button(HudButtons.EndDay, hudRoot, Color.FromHex("#E76F51"), 34);
        UiKit.Place(nextDay, new Vector2(1f, 0f), new Vector2(-175, 250), new Vector2(300, 84));
        var panelObject = panel.gameObject;
        var nextDayObject = nextDay.gameObject;
        nextDay.onClick.AddPersistentListener(() =>
        {
            nextDayObject.SetActive(false);
            panelObject.SetActive(true);
        });
        nextDayObject.SetActive(false);
        keys.Add(HudButtons.NextDay, restart);
        keys.Add(HudButtons.EndDay, nextDay);
        return (nextDayObject, summary);
    }

    private static Text Row(string name, Transform parent, int row)
    {
        var text = UiKit.Label(name, parent, string.Empty, 36, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(text.gameObject).PlaceTopLeft(new Vector2(80, 130 + (row * 64)), new Vector2(600, 54));
        return text;
    }
}
