/*
 * Lays out the panel that recolours ShopLook.ShopMaterial through three sliders. Build puts a
 * ColorPicker and a ColorPanel on the panel's own object: a moved slider makes the picker write
 * the material, while the returned ColorPanel seeds the sliders on Open and hides the panel on
 * Close. Hiding disables the picker, which then saves the colour, so the close button needs no
 * save step of its own.
 */
using System.Numerics;
using Shopfront.Game.Shell;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Colour;

/// <summary>The shop-colour panel: a preview, three channel sliders and a close button. Starts hidden.</summary>
public static class ColorPanelBuilder
{
    public const string PanelName = "ColorPanel";
    public static readonly string DoneName = HudButtons.ColourDone.Name;

    public static ColorPanel Build(Transform canvas, ButtonKeys keys)
    {
        var panel = UiKit.Panel(PanelName, canvas, new Color(0.1f, 0.12f, 0.17f, 0.96f), 28f);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 560));
        var title = UiKit.Label("Title", panel.transform, "SHOP COLOUR", 48, UiKit.Accent, TextAlignment.Top);
        UiRect.Of(title.gameObject).PlaceAt(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(700, 70));

        var picker = panel.gameObject.AddComponent<ColorPicker>();
        picker.playerMaterial = ShopLook.ShopMaterial;
        picker.redSlider = Channel(panel.transform, "RedSlider", "R", 0, Color.FromHex("#E74C3C"));
        picker.greenSlider = Channel(panel.transform, "GreenSlider", "G", 1, Color.FromHex("#2ECC71"));
        picker.blueSlider = Channel(panel.transform, "BlueSlider", "B", 2, Color.FromHex("#3498DB"));
        foreach (var s in new[] { picker.redSlider, picker.greenSlider, picker.blueSlider })
        {
            // UpdateColor reads all three sliders, so the handler ignores the value it is given.
            // ColorPanel.Open must therefore set them without notifying: a call after red alone
            // would write the old green and blue positions into the material before Open had read
            // its real ones.
            s.onValueChanged.AddPersistentListener(_ => picker.UpdateColor());
        }

        var opener = panel.gameObject.AddComponent<ColorPanel>();
        opener.picker = picker;
        panel.gameObject.AddComponent<ModalScreen>();
        panel.gameObject.AddComponent<ScreenHint>().keys = ControlHints.Colour;
        var done = UiKit.Button(HudButtons.ColourDone, panel.transform, Color.FromHex("#2A9D8F"), 40);
        UiKit.Place(done, new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(280, 86));
        done.onClick.AddPersistentListener(opener.Close);
        keys.Add(HudButtons.ColourDone, done);
        panel.gameObject.SetActive(false);
        return opener;
    }

    private static Slider Channel(Transform panel, string name, string caption, int row, Color fill)
    {
        // Row 0 lies at 170, row 1 at 270 and row 2 at 370; the label and its slider share that
        // height.
        float y = 170 + (row * 100);
        var label = UiKit.Label(name + "Label", panel, caption, 40, UiKit.Ink);
        UiRect.Of(label.gameObject).PlaceAt(new Vector2(0f, 0f), new Vector2(90, y), new Vector2(80, 60));
        var slider = new GameObject(name, panel).AddComponent<Slider>();
        slider.fillColor = fill;
        UiRect.Of(slider.gameObject).PlaceAt(new Vector2(0f, 0f), new Vector2(450, y), new Vector2(600, 40));
        return slider;
    }
}
