/*
 * Checks that the shared singletons keep their first instance when a second one wakes in the same
 * scene. The constructor opens the shop, which sets the originals, and the test then activates an
 * extra object carrying both components.
 */
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class SharedStateTests : IDisposable
{
    private readonly GameFixture t = new();

    public SharedStateTests() => t.OpenShop(viewRay: false);

    public void Dispose() => t.Dispose();

    [Fact]
    public void A_second_instance_neither_replaces_the_singletons_nor_skips_its_own_reset()
    {
        var first = ShopVariable.ShopGlobal!;
        var firstGlobals = GlobalVariables.GlobalVariablesG!;
        var extra = new GameObject("Extra");
        extra.SetActive(false);
        var second = extra.AddComponent<ShopVariable>();
        // These values are set while the object is inactive, so finding them cleared afterwards
        // shows that activation resets the second instance's own state.
        second.Open = true;
        second.CurrentPeopleInside = 3;
        extra.AddComponent<GlobalVariables>();
        extra.SetActive(true);

        Assert.Same(first, ShopVariable.ShopGlobal);
        Assert.Same(firstGlobals, GlobalVariables.GlobalVariablesG);
        Assert.False(second.Open);
        Assert.Equal(0, second.CurrentPeopleInside);
    }
}
