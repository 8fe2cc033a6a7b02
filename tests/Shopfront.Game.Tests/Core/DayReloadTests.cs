/*
 * Runs the real scenes headlessly to check what a day change keeps and what it rebuilds. Static
 * values such as the balance survive the trip through the blank scene, while scene objects are
 * destroyed and their static references point to new ones.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

/// <summary>The whole day cycle through the real scenes: the shop, "Blank", and the shop rebuilt from the save.</summary>
public sealed class DayReloadTests : IDisposable
{
    private readonly GameFixture t = new();

    public void Dispose() => t.Dispose();

    [Fact]
    public void A_day_reload_through_blank_rebuilds_the_shop_and_keeps_only_process_state()
    {
        t.Load(MainShopScene.Name);
        t.Host.Step();
        var firstDay = GlobalVariables.GlobalVariablesG!;
        SaveGameData.AddBalance(125.5f);
        // State held on a scene object, set so that its loss can be seen after the reload.
        ShopVariable.ShopGlobal!.Open = true;

        SceneManager.LoadScene(BlankScene.Name);
        t.Host.Step();
        Assert.Equal(BlankScene.Name, t.Scene!.Name);
        // No load is requested here: the blank scene returns to the shop by itself within this
        // time.
        t.Host.Advance(3.05f);

        Assert.Equal(MainShopScene.Name, t.Scene!.Name);
        t.Host.Step();
        Assert.False(firstDay.Exists());
        Assert.NotSame(firstDay, GlobalVariables.GlobalVariablesG);
        Assert.False(ShopVariable.ShopGlobal!.Open);
        // The new label shows the balance carried over from before the reload.
        Assert.Equal("125.50$", GlobalVariables.GlobalVariablesG!.balanceText!.text);
        Assert.False(SaveGameData.SaveGameGlobal!.giveName!.activeSelf);
    }

    [Fact]
    public void The_music_button_hides_and_shows_the_music()
    {
        t.Load(MainShopScene.Name);
        t.Host.Step();
        var music = t.Handle.Music;
        var button = t.Handle.Hud.MusicButton;
        button.Press();
        Assert.False(music.activeSelf);
        button.Press();
        Assert.True(music.activeSelf);
    }
}
