/*
 * Creates nine panels with a button inside each, one bare erase-all button and the box info panel,
 * and returns them in a ContextButtons. Panel makes the object and button for one HudButtons row,
 * while InfoPanel makes an icon and a name label and gives both to a SetTextData component. Build
 * attaches no click handlers itself; that is left to the code that receives the result.
 */
using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction;

/// <summary>
/// The context buttons on the right edge of the screen and the box info panel. Every panel
/// starts hidden; the view ray shows the ones that apply to what the player looks at. Offers that never show
/// together share a spot.
/// </summary>
public static class ContextButtonsBuilder
{
    private static readonly Vector2 ButtonSize = new(320, 112);
    /// <summary>
    /// Offsets run from the middle of the right edge with y growing downwards, so Use lies above
    /// Drop and the two stock spots below it. Neighbouring spots are 140 apart and a button is 112
    /// high, which leaves a gap of 28.
    /// </summary>
    private static readonly Vector2 Use = new(-210, -140);
    private static readonly Vector2 Drop = new(-210, 0);
    private static readonly Vector2 Stock = new(-210, 140);
    private static readonly Vector2 StockAll = new(-210, 280);

    public static ContextButtons Build(Transform hudRoot)
    {
        var b = new ContextButtons
        {
            Interact = Panel(HudButtons.Interact, hudRoot, Use, "#3A86FF", out var interact),
            InteractButton = interact,
            PickUp = Panel(HudButtons.PickUp, hudRoot, Use, "#2A9D8F", out var pickup),
            PickupButton = pickup,
            Move = Panel(HudButtons.Move, hudRoot, Use, "#8E7DBE", out var move),
            MoveButton = move,
            Unpack = Panel(HudButtons.Unpack, hudRoot, Use, "#F4A261", out var unpack),
            UnpackButton = unpack,
            ChangePrice = Panel(HudButtons.ChangePrice, hudRoot, Use, "#E9C46A", out var price),
            ChangePriceButton = price,
            DestroyB = Panel(HudButtons.DestroyB, hudRoot, Use, "#C1121F", out var destroy),
            DestroyButton = destroy,
            Drop = Panel(HudButtons.Drop, hudRoot, Drop, "#E76F51", out var drop),
            DropButton = drop,
            Fill = Panel(HudButtons.Fill, hudRoot, Stock, "#2A9D8F", out var fill),
            FillButton = fill,
            EraseShelf = Panel(HudButtons.EraseShelf, hudRoot, Stock, "#C1121F", out var erase),
            EraseShelfButton = erase,
        };

        // Erase-all has no panel around it: the button carries the row's plain name and is itself
        // switched off, so whoever shows it must activate the button's own object.
        var eraseAll = UiKit.Button(HudButtons.EraseAllShelf.Name, hudRoot, HudButtons.EraseAllShelf.Text, Color.FromHex("#9D0208"), 40);
        UiRect.Of(eraseAll.gameObject).PlaceAt(new Vector2(1f, 0.5f), StockAll, ButtonSize);
        eraseAll.gameObject.SetActive(false);
        b.EraseAllShelfButton = eraseAll;

        b.DataObject = InfoPanel(hudRoot);
        return b;
    }

    private static GameObject Panel(HudButton row, Transform parent, Vector2 offset, string hex, out Button button)
    {
        var go = new GameObject(row.Name, parent);
        UiRect.Of(go).PlaceAt(new Vector2(1f, 0.5f), offset, ButtonSize);
        // The button stays active inside the hidden panel, so activating the panel is enough to
        // offer it. The suffix keeps its name apart from the panel's, which is the plain row name.
        button = UiKit.Button(row.Name + "Button", go.transform, row.Text, Color.FromHex(hex), 40);
        UiRect.Of(button.gameObject).Stretch();
        go.SetActive(false);
        return go;
    }

    /// <summary>The box info panel: the aimed box's item icon and name, bottom centre.</summary>
    private static GameObject InfoPanel(Transform parent)
    {
        var panel = UiKit.Panel("dataObject", parent, UiKit.PanelColor, 20f);
        UiKit.Place(panel, new Vector2(0.5f, 1f), new Vector2(0, -170), new Vector2(560, 112));
        var icon = UiKit.Panel("Icon", panel.transform, Color.White, 12f);
        UiRect.Of(icon.gameObject).PlaceAt(new Vector2(0f, 0.5f), new Vector2(62, 0), new Vector2(92, 92));
        var name = UiKit.Label("ItemName", panel.transform, string.Empty, 42, UiKit.Ink, TextAlignment.Left);
        UiRect.Of(name.gameObject).PlaceAt(new Vector2(0f, 0.5f), new Vector2(340, 0), new Vector2(420, 92));
        var label = panel.gameObject.AddComponent<SetTextData>();
        label.ItemName = name;
        label.icoSprite = icon;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
