using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Interaction;

public sealed class ViewRayTests : IDisposable
{
    private readonly ViewRayFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(4.9f, false, true)]
    [InlineData(5.1f, false, false)]
    [InlineData(9.8f, true, true)]
    [InlineData(10.2f, true, false)]
    public void TheRayReachesFiveMetresAndTenInBuildMode(float distance, bool build, bool reached)
    {
        var target = f.Target(distance, Layers.BoxLayer);
        f.G.buildingPlaceMode = build;
        f.Frame();
        Assert.Equal(reached, Raycasting.hit.collider?.gameObject == target);
    }

    [Fact]
    public void AWallInFrontOfABoxBlocksTheOffer()
    {
        f.Box(3f);
        f.Target(1f, Layers.Default, 0.2f);
        f.Frame();
        Assert.False(f.G.pickUp!.activeSelf);
    }

    [Fact]
    public void AimingFromOneBoxStraightToAnotherLeavesOnlyTheSecondBoxOnTheButtons()
    {
        var a = f.Box(2f);
        a.secretItemId = "Cola";
        f.Frame();
        Assert.True(f.G.pickUp!.activeSelf);
        Assert.True(f.G.dataObject!.activeSelf);
        Assert.Equal("Cola", f.G.dataObject.GetComponent<SetTextData>()!.ItemName!.text);

        a.gameObject.SetActive(false);
        var b = f.Box(2.5f);
        b.secretItemId = "Milk";
        f.Frame();

        Assert.Same(b, Raycasting.boxDataHolder);
        Assert.Equal(1, f.G.pickupButton!.onClick.ListenerCount);
        Assert.Equal(1, f.G.dropButton!.onClick.ListenerCount);
        Assert.Equal("Milk", f.G.dataObject.GetComponent<SetTextData>()!.ItemName!.text);
    }

    [Fact]
    public void EveryBindingIsReplacedNotAdded()
    {
        var big = f.Target(2f, Layers.BigBoxLayer).AddComponent<BigBoxDataHolder>();
        for (int i = 0; i < 5; i++)
        {
            f.Frame();
        }

        Assert.True(f.G.Unpack!.activeSelf);
        Assert.Equal(1, f.G.UnpackButton!.onClick.ListenerCount);
        big.gameObject.SetActive(false);
        f.Frame();
        Assert.False(f.G.Unpack.activeSelf);
        Assert.Equal(0, f.G.UnpackButton.onClick.ListenerCount);
    }

    [Fact]
    public void InBuildModeOnlyInteractIsOffered()
    {
        f.Target(2f, Layers.BigBoxLayer).AddComponent<BigBoxDataHolder>();
        f.G.buildingPlaceMode = true;
        f.Frame();
        Assert.False(f.G.Unpack!.activeSelf);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void InteractIsOfferedOnlyWhileNothingElseRuns(bool interacting, bool selling, bool offered)
    {
        var door = f.Target(2f, Layers.InteractableLayer);
        door.AddComponent<InteractObject>();
        f.G.InteractProgress = interacting;
        f.Shop.SellProgress = selling;
        f.Frame();
        Assert.Equal(offered, f.G.Interact!.activeSelf);
        Assert.Equal(offered ? 1 : 0, f.G.InteractButton!.onClick.ListenerCount);
    }

    [Fact]
    public void WithABoxInHandAMissKeepsTheDropOnlyWhileNoDropRuns()
    {
        var box = f.Box(2f);
        f.Frame();
        f.G.holdingBox = true;
        box.gameObject.SetActive(false);
        f.Frame();
        Assert.True(f.G.drop!.activeSelf);
        Assert.Equal(1, f.G.dropButton!.onClick.ListenerCount);

        box.dropinProgress = true;
        f.Frame();
        Assert.False(f.G.drop.activeSelf);
    }

    [Fact]
    public void WithEmptyHandsAMissHidesAndUnbindsTheDrop()
    {
        f.Box(2f).gameObject.SetActive(false);
        f.Frame();
        Assert.False(f.G.drop!.activeSelf);
        Assert.Equal(0, f.G.dropButton!.onClick.ListenerCount);
        Assert.Null(Raycasting.boxDataHolder);
    }
}
