/*
 * Moves the colour panel's sliders and follows the colour through the shared shop material, the
 * saved ShopColor key and the next day's shop. Closing the panel writes the save, and canColor
 * decides whether a saved colour is applied again. NextDay first paints the material cream, so a
 * red shop afterwards can only have come from the save.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Interaction.Colour;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class ColourTests : IDisposable
{
    private static readonly Color Cream = ShopLook.ShopMaterialColor;
    private readonly GameFixture t = new();

    public ColourTests()
    {
        t.Load(MainShopScene.Name);
        t.Host.Step();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Looked up on each use and not kept in a field, because NextDay changes the scene.
    /// </summary>
    private GlobalVariables G => GlobalVariables.GlobalVariablesG!;

    private ColorPanel Panel => t.Handle.Interaction.Screens.ColorPanel!;

    private void NextDay()
    {
        ShopLook.ShopMaterial.color = Cream;
        SceneManager.LoadScene(BlankScene.Name);
        t.Host.Step();
        t.Host.Advance(3.05f);
        t.Host.Step();
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Sliders_recolour_the_shop_live_closing_saves_it_and_only_the_upgrade_brings_it_back(bool owned, bool redNextDay)
    {
        SaveGameData.canColor = owned;
        // Stores the flag as well as setting it, so the upgrade is also in the save when the next
        // day loads.
        SaveGameData.SaveCanColor();
        Panel.Open();
        t.Host.Step();
        Assert.False(G.HUD!.activeSelf);
        Assert.False(G.Tqz!.activeSelf);

        var picker = Panel.picker!;
        picker.redSlider!.value = 1f;
        picker.greenSlider!.value = 0f;
        picker.blueSlider!.value = 0f;
        Assert.Equal(new Color(1f, 0f, 0f, 1f), ShopLook.ShopMaterial.color);

        Panel.transform.Find(ColorPanelBuilder.DoneName)!.GetComponent<Button>()!.Press();
        Assert.True(G.HUD.activeSelf);
        Assert.True(G.Tqz.activeSelf);
        Assert.True(G.ComputerUI!.activeSelf);
        // The colour is saved with or without the upgrade. Black is the fallback for a missing
        // key, so a save that never happened would fail here.
        Assert.Equal(new Color(1f, 0f, 0f, 1f), KeyStore.Load(SaveKeys.ShopColor, Color.Black));

        NextDay();
        Assert.Equal(redNextDay ? new Color(1f, 0f, 0f, 1f) : Cream, ShopLook.ShopMaterial.color);
    }

    [Fact]
    public void Closing_untouched_saves_the_current_colour_and_a_second_opening_leaves_the_hud_shown()
    {
        SaveGameData.canColor = true;
        Panel.Open();
        t.Host.Step();
        Panel.Close();
        Assert.Equal(Cream, KeyStore.Load(SaveKeys.ShopColor, Color.Black));

        Panel.Open();
        t.Host.Step();
        // The first opening hides the HUD, but a second one in the same scene leaves it showing.
        Assert.True(G.HUD!.activeSelf);
    }

    [Fact]
    public void A_saved_colour_is_not_applied_without_the_upgrade()
    {
        KeyStore.Save(SaveKeys.ShopColor, new Color(0f, 0f, 1f, 1f));
        // This test never sets canColor, so it relies on a new fixture starting without the
        // upgrade.
        NextDay();
        Assert.Equal(Cream, ShopLook.ShopMaterial.color);
    }
}
