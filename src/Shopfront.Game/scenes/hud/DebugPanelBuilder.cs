/*
 * Builds the developer's panel, wires its controls to a DebugSpawner added to the panel itself,
 * and returns that spawner. Field makes the two text inputs the spawner reads, and Row makes each
 * button, whose click calls a spawner method. The panel ends up inactive, and a separate
 * DebugPanelToggle object switches it. The fixture templates must already have their ghosts when
 * Build runs, because it copies them into the spawner.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The developer's panel on the left of the screen: an item id and an amount to deliver as a box, the three
/// shelf ghosts and a money button. Hidden until F1.
/// </summary>
public static class DebugPanelBuilder
{
    public const string PanelName = "DebugPanel";

    public static DebugSpawner Build(Transform canvas)
    {
        var panel = UiKit.Panel(PanelName, canvas, new Color(0.1f, 0.12f, 0.17f, 0.92f), 22f);
        UiRect.Of(panel.gameObject).PlaceTopLeft(new Vector2(32, 240), new Vector2(460, 720));
        var p = panel.transform;
        var title = UiKit.Label("Title", p, "DEBUG  (F1)", 34, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(420, 50));

        var spawner = panel.gameObject.AddComponent<DebugSpawner>();
        spawner.itemInput = Field("itemInput", p, 120, "item id", InputContentType.Standard);
        spawner.amountInput = Field("amountInput", p, 210, "amount", InputContentType.Integer);
        var spawn = Row("spawnButton", p, 300, "SPAWN BOX", "#2A9D8F");
        spawn.onClick.AddPersistentListener(spawner.SpawnBox);
        spawner.spawnButton = spawn.gameObject;
        Row("SingleShelfButton", p, 400, "SINGLE SHELF", "#264653").onClick.AddPersistentListener(spawner.SpawnSingleShelf);
        Row("DuoShelfButton", p, 490, "SHELVING", "#264653").onClick.AddPersistentListener(spawner.SpawnDuoShelf);
        Row("FridgeButton", p, 580, "FRIDGE", "#264653").onClick.AddPersistentListener(spawner.SpawnFridge);
        // Caption and amount come from the same constant, so the button pays what it says.
        Row("MoneyButton", p, 670, "+" + StockSceneBuilder.DebugMoney + "$", "#E9C46A").onClick.AddPersistentListener(() => spawner.GiveMoney(StockSceneBuilder.DebugMoney));

        // The first three fixture templates supply the ghosts, and FixtureGhosts.Of reads each
        // from the holder's myType. The "!" only quiets the compiler: a fixture with no ghost yet
        // would put null in the array.
        spawner.prefabObjects = ShopTemplates.PrefabObjects.Take(3).Select(f => FixtureGhosts.Of(f)!).ToArray();
        // The toggle sits on its own object beside the panel, so hiding the panel does not
        // deactivate the component that has to show it again.
        var toggle = new GameObject("DebugToggle", canvas).AddComponent<DebugPanelToggle>();
        toggle.panel = panel.gameObject;
        panel.gameObject.SetActive(false);
        return spawner;
    }

    private static InputField Field(string name, Transform parent, float y, string placeholder, InputContentType type)
    {
        var back = UiKit.Panel(name + "Back", parent, new Color(0.97f, 0.96f, 0.93f), 12f);
        UiRect.Of(back.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(400, 72));
        var go = new GameObject(name, back.transform);
        UiRect.Of(go).Stretch();
        var field = go.AddComponent<InputField>();
        field.fontSize = 34f;
        field.placeholder = placeholder;
        field.contentType = type;
        return field;
    }

    /// <summary>
    /// Here y is the distance from the panel's top edge down to the button's centre: the money row
    /// at 670 covers 632 to 708 and still fits the 720 height.
    /// </summary>
    private static Button Row(string name, Transform parent, float y, string caption, string hex)
    {
        var button = UiKit.Button(name, parent, caption, Color.FromHex(hex), 32);
        UiRect.Of(button.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(400, 76));
        return button;
    }
}
