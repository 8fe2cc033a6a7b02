/*
 * Assembles the panel under the canvas, hangs a DebugSpawner on it and connects the controls to
 * that spawner, so the buttons forward presses while the typed values stay in the two input
 * fields. Each button is also registered in the shared ButtonKeys. A separate DebugToggle object
 * opens the panel again, and hiding the panel is the last step before the spawner is returned.
 */
using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Game.Shell;
using Shopfront.Game.Stock;
using Shopfront.Platform;

namespace Shopfront.Game.Developer;

/// <summary>
/// The developer's panel on the left of the screen: an item id and an amount to deliver as a box, the three
/// shelf ghosts, a money button and its close. Hidden until F1; while shown it takes the keyboard.
/// </summary>
public static class DebugPanelBuilder
{
    public const string PanelName = "DebugPanel";

    public static DebugSpawner Build(Transform canvas, ButtonKeys keys)
    {
        var panel = UiKit.Panel(PanelName, canvas, new Color(0.1f, 0.12f, 0.17f, 0.92f), 22f);
        UiRect.Of(panel.gameObject).PlaceTopLeft(new Vector2(32, 240), new Vector2(460, 720));
        var p = panel.transform;
        panel.gameObject.AddComponent<ModalScreen>();
        panel.gameObject.AddComponent<ScreenHint>().keys = ControlHints.Developer;
        var title = UiKit.Label("Title", p, "DEBUG  [F1]", 34, UiKit.Accent, TextAlignment.Left);
        UiRect.Of(title.gameObject).PlaceTopLeft(new Vector2(30, 18), new Vector2(220, 50));
        var panelObject = panel.gameObject;
        var close = UiKit.Button(HudButtons.DeveloperClose, p, Color.FromHex("#6C757D"), 24);
        UiRect.Of(close.gameObject).PlaceTopLeft(new Vector2(260, 18), new Vector2(170, 54));
        close.onClick.AddPersistentListener(() => panelObject.SetActive(false));
        keys.Add(HudButtons.DeveloperClose, close);

        var spawner = panel.gameObject.AddComponent<DebugSpawner>();
        spawner.itemInput = Field("itemInput", p, 120, "item id", InputContentType.Standard);
        spawner.amountInput = Field("amountInput", p, 210, "amount", InputContentType.Integer);
        var spawn = Row(HudButtons.SpawnBox, p, 300, "#2A9D8F", keys);
        spawn.onClick.AddPersistentListener(spawner.SpawnBox);
        spawner.spawnButton = spawn.gameObject;
        Row(HudButtons.SingleShelf, p, 400, "#264653", keys).onClick.AddPersistentListener(spawner.SpawnSingleShelf);
        Row(HudButtons.DuoShelf, p, 490, "#264653", keys).onClick.AddPersistentListener(spawner.SpawnDuoShelf);
        Row(HudButtons.Fridge, p, 580, "#264653", keys).onClick.AddPersistentListener(spawner.SpawnFridge);
        Row(HudButtons.Money, p, 670, "#E9C46A", keys).onClick.AddPersistentListener(() => spawner.GiveMoney(StockSceneBuilder.DebugMoney));

        // The order is a contract with DebugSpawner, whose buttons ask for index 0, 1 and 2
        // (single shelf, duo shelf, fridge). Fewer than three templates give a shorter array, and
        // the null-forgiving mark filters nothing out; OpenGhost tests for both cases.
        spawner.prefabObjects = ShopTemplates.Ghosts.Take(3).Select(g => g!).ToArray();
        // Placed beside the panel, not in it, so hiding the panel does not switch off the object
        // that listens for F1.
        var toggle = new GameObject("DebugToggle", canvas).AddComponent<DebugPanelToggle>();
        toggle.panel = panel.gameObject;
        panel.gameObject.SetActive(false);
        return spawner;
    }

    /// <summary>
    /// Stretches the input over a coloured backing panel. y runs from the panel's top to the
    /// field's middle: 120 with a height of 72 covers 84 to 156, clear of the amount field, which
    /// starts at 174.
    /// </summary>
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
    /// Makes a button from its HudButton entry and registers its key, but leaves the click to the
    /// caller, who adds the listener to the returned button.
    /// </summary>
    private static Button Row(HudButton row, Transform parent, float y, string hex, ButtonKeys keys)
    {
        var button = UiKit.Button(row, parent, Color.FromHex(hex), 32);
        UiRect.Of(button.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(400, 76));
        keys.Add(row, button);
        return button;
    }
}
