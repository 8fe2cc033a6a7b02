/*
 * Carries the context panels and their buttons from ContextButtonsBuilder to the code that wires
 * them up. Most offers are a pair, a panel object to show or hide and the button inside it;
 * erase-all is a lone button and the info panel has no button. Keyed pairs each button with its
 * HudButtons row, so a new button needs an entry there as well.
 */
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>The context panels and buttons, handed to the wiring of the shared state.</summary>
public sealed class ContextButtons
{
    public required GameObject Interact { get; init; }

    public required Button InteractButton { get; init; }

    public required GameObject PickUp { get; init; }

    public required Button PickupButton { get; init; }

    public required GameObject Move { get; init; }

    public required Button MoveButton { get; init; }

    public required GameObject Unpack { get; init; }

    public required Button UnpackButton { get; init; }

    public required GameObject ChangePrice { get; init; }

    public required Button ChangePriceButton { get; init; }

    public required GameObject DestroyB { get; init; }

    public required Button DestroyButton { get; init; }

    public required GameObject Drop { get; init; }

    public required Button DropButton { get; init; }

    public required GameObject Fill { get; init; }

    public required Button FillButton { get; init; }

    public required GameObject EraseShelf { get; init; }

    public required Button EraseShelfButton { get; init; }

    /// <summary>
    /// Not required, because the builder assigns it only after the initializer has run; until then
    /// it is null in spite of its type, and Keyed would hand out that null.
    /// </summary>
    public Button EraseAllShelfButton { get; set; } = null!;

    public GameObject DataObject { get; set; } = null!;

    /// <summary>The buttons with their rows of the button table.</summary>
    public IEnumerable<KeyedButton> Keyed() =>
    [
        new(HudButtons.Interact, InteractButton),
        new(HudButtons.PickUp, PickupButton),
        new(HudButtons.Move, MoveButton),
        new(HudButtons.Unpack, UnpackButton),
        new(HudButtons.ChangePrice, ChangePriceButton),
        new(HudButtons.DestroyB, DestroyButton),
        new(HudButtons.Drop, DropButton),
        new(HudButtons.Fill, FillButton),
        new(HudButtons.EraseShelf, EraseShelfButton),
        new(HudButtons.EraseAllShelf, EraseAllShelfButton),
    ];
}
