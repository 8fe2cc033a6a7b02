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

    [Fact]
    public void AimingFromOneTagStraightToAnotherLeavesOnlyTheSecondTagsAnimatorRunning()
    {
        Animator Tag(float distance)
        {
            var go = f.Target(distance, Layers.PriceTagLayer);
            go.AddComponent<ChangeItemPrice>();
            var animator = go.AddComponent<Animator>();
            animator.enabled = false;
            return animator;
        }

        var a = Tag(2f);
        f.Frame();
        Assert.True(a.enabled);
        Assert.True(f.G.ChangePrice!.activeSelf);

        a.gameObject.SetActive(false);
        var b = Tag(2.5f);
        f.Frame();
        Assert.False(a.enabled);
        Assert.True(b.enabled);
        Assert.Equal(1, f.G.ChangePriceButton!.onClick.ListenerCount);

        f.Aim(-Vector3.UnitY);
        f.Frame();
        Assert.False(b.enabled);
        Assert.False(f.G.ChangePrice.activeSelf);
        Assert.Equal(0, f.G.ChangePriceButton.onClick.ListenerCount);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void ADeskOffersDestroyOnlyWithTheEraserAndNobodyInside(bool eraser, int inside, bool destroy)
    {
        f.Target(2f, Layers.SideCashierLayer).AddComponent<SideCashier>();
        if (eraser)
        {
            f.G.inventoryHandler!.FetchInventoryItem(InventoryHandler.Eraser);
        }

        f.Shop.CurrentPeopleInside = inside;
        f.Frame();
        Assert.Equal(destroy, f.G.DestroyB!.activeSelf);
        Assert.Equal(destroy ? 1 : 0, f.G.DestroyButton!.onClick.ListenerCount);
        Assert.Equal(!eraser, f.G.Move!.activeSelf);
    }
}
