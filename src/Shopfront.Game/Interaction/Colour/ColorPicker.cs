using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Colour;

/// <summary>
/// The shop-colour panel: three sliders set the shop material's colour live; closing the panel keeps the
/// colour, which the next day applies only while the colour upgrade is owned.
/// </summary>
public sealed class ColorPicker : Behaviour
{
    public Slider? redSlider;
    public Slider? greenSlider;
    public Slider? blueSlider;
    public Material? playerMaterial;

    public void UpdateColor()
    {
        if (playerMaterial is null)
        {
            return;
        }

        playerMaterial.color = new Color(Channel(redSlider), Channel(greenSlider), Channel(blueSlider), 1f);
    }

    public void UpdateMaterialColor(Color colour)
    {
        if (playerMaterial is not null)
        {
            playerMaterial.color = colour;
        }
    }

    protected override void Start()
    {
        // The panel takes the whole screen the first time; later openings leave the HUD as it is.
        ShowSurroundings(false);
    }

    protected override void OnDisable()
    {
        ShowSurroundings(true);
        if (playerMaterial is not null)
        {
            KeyStore.Save(SaveKeys.ShopColor, playerMaterial.color);
        }
    }

    private static void ShowSurroundings(bool shown)
    {
        var g = GlobalVariables.GlobalVariablesG;
        if (g is null)
        {
            return;
        }

        g.Tqz?.SetActive(shown);
        g.HUD?.SetActive(shown);
        g.ComputerUI?.SetActive(shown);
    }

    private static float Channel(Slider? s) => s is null ? 0f : s.value;
}
