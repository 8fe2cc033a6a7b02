/*
 * Builds the right-edge offers and the box info panel under the HUD root and returns them gathered
 * in one ContextButtons. Build makes nine offers through Panel, which wraps a button in a placed,
 * hidden object and hands back both, so the result holds a panel to show and a button to listen
 * to. The erase-all button and the info panel are built separately. Nothing here reacts to the
 * player: whoever holds the result switches the objects on and off.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The context buttons on the right edge of the screen and the box info panel. Every panel
/// starts hidden; the view ray shows the ones that apply to what the player looks at. Offers that never show
/// together share a spot.
/// </summary>
public static class ContextButtonsBuilder
{
    private static readonly Vector2 ButtonSize = new(320, 112);
    /// <summary>
    /// The four spots share one column with centres 140 apart; at a height of 112 that leaves a gap
    /// of 28. Y grows downward, so Use at -140 is the top spot and StockAll at 280 the lowest.
    /// </summary>
    private static readonly Vector2 Use = new(-210, -140);
    private static readonly Vector2 Drop = new(-210, 0);
    private static readonly Vector2 Stock = new(-210, 140);
    private static readonly Vector2 StockAll = new(-210, 280);

    public static ContextButtons Build(Transform hudRoot)
    {
        // Six panels sit on Use and two on Stock, so at most one of each group may be active at a
        // time, or they cover each other.
        var b = new ContextButtons
        {
            Interact = Panel("Interact", hudRoot, Use, "USE  [E]", "#3A86FF", out var interact),
            InteractButton = interact,
            PickUp = Panel("pickUp", hudRoot, Use, "PICK UP  [E]", "#2A9D8F", out var pickup),
            PickupButton = pickup,
            Move = Panel("Move", hudRoot, Use, "MOVE  [E]", "#8E7DBE", out var move),
            MoveButton = move,
            Unpack = Panel("Unpack", hudRoot, Use, "UNPACK  [E]", "#F4A261", out var unpack),
            UnpackButton = unpack,
            ChangePrice = Panel("ChangePrice", hudRoot, Use, "PRICE  [E]", "#E9C46A", out var price),
            ChangePriceButton = price,
            DestroyB = Panel("DestroyB", hudRoot, Use, "REMOVE  [E]", "#C1121F", out var destroy),
            DestroyButton = destroy,
            Drop = Panel("drop", hudRoot, Drop, "DROP  [Q]", "#E76F51", out var drop),
            DropButton = drop,
            Fill = Panel("Fill", hudRoot, Stock, "FILL  [F]", "#2A9D8F", out var fill),
            FillButton = fill,
            EraseShelf = Panel("EraseShelf", hudRoot, Stock, "ERASE  [F]", "#C1121F", out var erase),
            EraseShelfButton = erase,
        };

        // This one has no wrapper panel: the button object itself is placed and hidden, so code
        // that shows it must activate the button's own gameObject.
        var eraseAll = UiKit.Button("eraseAllShelfButton", hudRoot, "ERASE ALL  [R]", Color.FromHex("#9D0208"), 40);
        UiRect.Of(eraseAll.gameObject).PlaceAt(new Vector2(1f, 0.5f), StockAll, ButtonSize);
        eraseAll.gameObject.SetActive(false);
        b.EraseAllShelfButton = eraseAll;

        b.DataObject = InfoPanel(hudRoot);
        return b;
    }

    private static GameObject Panel(string name, Transform parent, Vector2 offset, string caption, string hex, out Button button)
    {
        var go = new GameObject(name, parent);
        UiRect.Of(go).PlaceAt(new Vector2(1f, 0.5f), offset, ButtonSize);
        // The button stretches over the wrapper, so position and size are set only on the wrapper.
        // The name gets a suffix: "Fill" holds "FillButton".
        button = UiKit.Button(name + "Button", go.transform, caption, Color.FromHex(hex), 40);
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
        // Offsets run from the panel's left edge to the element's centre: the icon covers 16 to
        // 108 and the name 130 to 550 of the 560 width.
        UiRect.Of(name.gameObject).PlaceAt(new Vector2(0f, 0.5f), new Vector2(340, 0), new Vector2(420, 92));
        var label = panel.gameObject.AddComponent<SetTextData>();
        label.ItemName = name;
        label.icoSprite = icon;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }
}
