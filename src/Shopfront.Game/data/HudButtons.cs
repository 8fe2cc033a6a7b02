/*
 * Defines the HUD's buttons once as shared records and gathers them in All, whose sequence settles
 * which shown button a shared key presses. E, Q, F and R each serve several entries, so moving one
 * in the list can change what a press does.
 */
using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>
/// The HUD's keyed buttons, each with its caption and key. Where two buttons share a key, the key presses the
/// first of them in this order that is shown.
/// </summary>
public static class HudButtons
{
    public static readonly HudButton Interact = new("Interact", "USE", Key.E);
    public static readonly HudButton PickUp = new("pickUp", "PICK UP", Key.E);
    public static readonly HudButton Move = new("Move", "MOVE", Key.E);
    public static readonly HudButton Unpack = new("Unpack", "UNPACK", Key.E);
    public static readonly HudButton ChangePrice = new("ChangePrice", "PRICE", Key.E);
    public static readonly HudButton DestroyB = new("DestroyB", "REMOVE", Key.E);
    public static readonly HudButton Drop = new("drop", "DROP", Key.Q);
    public static readonly HudButton Fill = new("Fill", "FILL", Key.F);
    public static readonly HudButton EraseShelf = new("EraseShelf", "ERASE", Key.F);
    public static readonly HudButton EraseAllShelf = new("eraseAllShelfButton", "ERASE ALL", Key.R);
    /// <summary>
    /// The key still belongs to the button, but its text stays the plain caption: TURN LEFT here,
    /// where Drop, on the same key, reads DROP  [Q].
    /// </summary>
    public static readonly HudButton RotateLeft = new("RotateLeftButton", "TURN LEFT", Key.Q, ShowsKey: false);
    public static readonly HudButton RotateRight = new("RotateRightButton", "TURN RIGHT", Key.R, ShowsKey: false);
    public static readonly HudButton Place = new("ghostPlace", "PLACE", Key.Enter, ShowsKey: false);
    public static readonly HudButton Eraser = new("EraserButton", "ERASER", Key.Digit1);
    public static readonly HudButton EmptyHand = new("EmptyHandButton", "HANDS", Key.Digit2);
    public static readonly HudButton Leave = new("Leave", "LEAVE", Key.Tab);

    /// <summary>
    /// Static fields initialise in textual order, so this list must stay below the buttons; above
    /// them it would collect nulls.
    /// </summary>
    public static readonly IReadOnlyList<HudButton> All =
    [
        Interact, PickUp, Move, Unpack, ChangePrice, DestroyB, Drop, Fill, EraseShelf, EraseAllShelf, RotateLeft, RotateRight, Place, Eraser, EmptyHand, Leave,
    ];
}
