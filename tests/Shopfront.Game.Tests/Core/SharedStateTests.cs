using Shopfront.Game;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class SharedStateTests : IDisposable
{
    private readonly GameFixture t = new();
    private readonly List<string> calls = new();

    public SharedStateTests() => t.OpenShop(viewRay: false);

    public void Dispose() => t.Dispose();

    [Fact]
    public void ASecondInstanceNeitherReplacesTheSingletonsNorSkipsItsOwnReset()
    {
        var first = ShopVariable.ShopGlobal!;
        var firstGlobals = GlobalVariables.GlobalVariablesG!;
        var extra = new GameObject("Extra");
        extra.SetActive(false);
        var second = extra.AddComponent<ShopVariable>();
        second.Open = true;
        second.CurrentPeopleInside = 3;
        extra.AddComponent<GlobalVariables>();
        extra.SetActive(true);

        Assert.Same(first, ShopVariable.ShopGlobal);
        Assert.Same(firstGlobals, GlobalVariables.GlobalVariablesG);
        Assert.False(second.Open);
        Assert.Equal(0, second.CurrentPeopleInside);
    }

    [Fact]
    public void ColliderEventsCallSubscribersInOrderAndUnsubscribeTheNewestMatch()
    {
        GlobalVariables.DeactivateColliders(); // no subscriber: nothing happens
        GlobalVariables.Activator a = () => calls.Add("a");
        GlobalVariables.Activator b = () => calls.Add("b");
        GlobalVariables.OnActivateColliders += a;
        GlobalVariables.OnActivateColliders += b;
        GlobalVariables.OnActivateColliders += a;
        GlobalVariables.ActivateColliders();
        GlobalVariables.OnActivateColliders -= a;
        GlobalVariables.ActivateColliders();
        GlobalVariables.OnActivateColliders -= a;
        GlobalVariables.OnActivateColliders -= b;
        GlobalVariables.OnActivateColliders -= b;
        GlobalVariables.ActivateColliders();

        Assert.Equal(new[] { "a", "b", "a", "a", "b" }, calls);
    }
}
