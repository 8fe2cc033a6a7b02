using Shopfront.Game.Core;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Economy;

/// <summary>
/// The economy's part of the shop scene: the basket and the day's statistics, the computer screen's catalogue,
/// basket and upgrades, the price dialog, the experience bar with its level popup, the clock, the naming of the
/// shop and the day's summary, all wired to the shared state.
/// </summary>
public static class EconomySceneBuilder
{
    /// <summary>Builds it all and hands on the day summary, whose restart control is bound by the advertisements.</summary>
    public static DayFinalizerData Build(Hud hud, InteractionScreens screens, GameObject systems)
    {
        var g = systems.GetComponent<GlobalVariables>()!;

        // Always shown, so an order is delivered to its end and the day's counters reset when the day starts.
        var economy = new GameObject("Economy");
        economy.AddComponent<DailyStats>();
        var basket = economy.AddComponent<UpdateTotalBalance>();

        var computer = ComputerScreenBuilder.Build(screens.ComputerUI, screens.ComputerClose, basket, screens.ColorPanel, hud.Keys);
        basket.TotalText = computer.Basket.Total;
        g.totalBalance = basket;
        g.uiBlocker = computer.Blocker;
        g.BasketScollContent = computer.Basket.Lines;
        g.basketButton = computer.Basket.ButtonAnimator;
        g.basketCountText = computer.Basket.Count;

        g.priceChangeUI = PriceDialogBuilder.Build(hud.Canvas.transform, hud.Keys);
        var (nextDay, summary) = DaySummaryBuilder.Build(hud.Canvas.transform, hud.Root.transform, hud.Keys);
        g.nextDay = nextDay;

        ExperienceBar(hud);
        hud.ClockText.gameObject.AddComponent<GameClock>().clockText = hud.ClockText;
        NamePanel(hud);
        return summary;
    }

    private static void ExperienceBar(Hud hud)
    {
        var track = hud.ExperienceFill.transform.parent!.gameObject;
        var controller = new AnimatorController();
        var layer = controller.BaseLayer;
        layer.AddState("Idle", 1f, loop: true);
        layer.AddState(XPFill.WobbleState, 0.4f).Then("Idle");
        layer.DefaultState = "Idle";
        track.AddComponent<Animator>().controller = controller;
        var wobble = track.AddComponent<PulseRig>();
        wobble.pulseStates.Add(XPFill.WobbleState);
        wobble.amplitude = 0.12f;

        var bar = hud.ExperienceFill.gameObject.AddComponent<XPFill>();
        bar.levelText = hud.LevelText;
        bar.levelWin = LevelPopupBuilder.Build(hud.Canvas.transform);
        hud.LevelText.text = XPFill.LevelPrefix + "1";
    }

    /// <summary>The first launch's naming panel pays the start money. Its field takes the keyboard while it is shown.</summary>
    private static void NamePanel(Hud hud)
    {
        var panel = hud.GiveName;
        var naming = panel.AddComponent<ShopName>();
        naming.ShopNameField = hud.ShopNameField;
        naming.tutorial = false;
        hud.ShopNameOk.onClick.AddPersistentListener(naming.SetShopName);
    }
}
