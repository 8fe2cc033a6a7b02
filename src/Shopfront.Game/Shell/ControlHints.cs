/*
 * Holds the hint bar's fixed wording. ControlsHint picks Walking, Register or Placing itself,
 * while a screen's text reaches it through the ScreenHint on that screen. The keys are typed out
 * here, not read from HudButtons, so a key changed there must be changed here too.
 */
namespace Shopfront.Game.Shell;

/// <summary>The hint bar's texts: the keys of whatever is in front of the player.</summary>
public static class ControlHints
{
    public const string Walking = "WASD walk  ·  hold right mouse to look  ·  Shift run  ·  Space jump  ·  Esc menu";
    public const string Register = "hold right mouse to aim  ·  E scan / card / drawer  ·  Tab leave";
    public const string Placing = "Enter place  ·  Q / R turn";
    /// <summary>
    /// A range follows the keyboard row, not the alphabet: T–O stands for T, Y, U, I, O, the keys
    /// of HudButtons.Increase.
    /// </summary>
    public const string Computer = "3 – 9 tabs  ·  G–L less  ·  T–O more  ·  B N M , . add / buy  ·  V basket  ·  P order  ·  F2 – F6 remove  ·  Esc close";
    public const string PriceDialog = "type the price  ·  Enter set  ·  Esc cancel";
    public const string Colour = "click a colour  ·  Esc done";
    public const string Developer = "Enter spawn box  ·  F2 – F4 shelf ghosts  ·  F5 money  ·  F1 / Esc close";
    public const string DaySummary = "0 next day";
    public const string Naming = "type the shop's name  ·  Enter OK";
    public const string EscPanel = "Esc resume  ·  Q quit";
    public const string Terminal = "type the total  ·  Enter book it";
}
