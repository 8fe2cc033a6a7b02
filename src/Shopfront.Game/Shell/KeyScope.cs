namespace Shopfront.Game.Shell;

/// <summary>Where a button's key works: on the HUD while no screen is shown, or on one screen while it is the newest shown.</summary>
public enum KeyScope
{
    Hud,
    Naming,
    Computer,
    PriceDialog,
    Colour,
    Developer,
    DaySummary,
    QuitPanel,
    Terminal,
}
