using Shopfront.Platform;

namespace Shopfront.Game.Interaction.Colour;

/// <summary>Opens and closes the shop-colour panel, its sliders starting from the shop's current colour.</summary>
public sealed class ColorPanel : Behaviour
{
    public ColorPicker? picker;

    public void Open()
    {
        if (picker is null)
        {
            return;
        }

        if (picker.playerMaterial is { } m)
        {
            picker.redSlider?.SetValueWithoutNotify(m.color.r);
            picker.greenSlider?.SetValueWithoutNotify(m.color.g);
            picker.blueSlider?.SetValueWithoutNotify(m.color.b);
        }

        picker.gameObject.SetActive(true);
    }

    public void Close() => picker?.gameObject.SetActive(false);
}
