/*
 * Checks that the game starts in the boot scene and that each loading scene gives way to the shop
 * on time.
 */
using Shopfront.Game.Scenes;

namespace Shopfront.Game.Tests.Scenes;

public sealed class SceneFlowTests
{
    [Theory]
    [InlineData(BootScene.Name, 1f)]
    [InlineData(BlankScene.Name, 3f)]
    public void A_loading_scene_hands_over_to_the_shop_after_its_delay(string scene, float delay)
    {
        using var t = new GameFixture();
        t.Load(scene);

        // The scene is probed on both sides of its delay: for boot at 0.9 and then 1.1 seconds.
        t.Host.Advance(delay - 0.1f);
        Assert.Equal(scene, t.Scene!.Name);

        t.Host.Advance(0.2f);
        Assert.Equal(MainShopScene.Name, t.Scene!.Name);
        Assert.Same(t.Scene, t.Handle.Player.Body.gameObject.Scene);
    }

    [Fact]
    public void The_run_starts_at_boot()
    {
        using var t = new GameFixture();
        Assert.Equal(BootScene.Name, t.Load(GameSetup.StartScene).Name);
    }
}
