using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

public sealed class DebugPanelTests : IDisposable
{
    private readonly GameFixture s = new();
    private readonly DebugSpawner panel;

    public DebugPanelTests()
    {
        s.OpenShop(viewRay: false);
        s.CloseNamePanel();
        panel = s.Scene!.FindComponents<DebugSpawner>(true).Single();
        panel.gameObject.SetActive(true);
        s.Host.Step();
    }

    public void Dispose() => s.Dispose();

    [Theory]
    [InlineData("", "", false)]
    [InlineData("Cola", "", false)]
    [InlineData("", "3", false)]
    [InlineData("Cola", "3", true)]
    [InlineData(" ", " ", true)]
    public void TheSpawnButtonShowsOnlyWhenBothFieldsHoldText(string item, string amount, bool shown)
    {
        panel.itemInput!.text = "x";
        panel.amountInput!.text = "x";
        panel.itemInput.text = item;
        panel.amountInput.text = amount;
        Assert.Equal(shown, panel.spawnButton!.activeSelf);
    }

    [Theory]
    [InlineData("4", 1)]
    [InlineData("four", 0)]
    [InlineData("2.5", 0)]
    public void SpawnDeliversABoxOnlyForAWholeAmount(string amount, int boxes)
    {
        panel.itemInput!.text = GameFixture.AnItem;
        panel.amountInput!.text = amount;
        panel.SpawnBox();
        s.Host.Advance(0.2f);
        Assert.Equal(boxes, s.Live<BoxDataHolder>().Count);
    }

    [Fact]
    public void AGhostButtonOpensOnePlacementAndIsRefusedWhileOneIsOpen()
    {
        panel.prefabObjects = new[] { SpawnerTests.Ghost, SpawnerTests.Ghost, SpawnerTests.Ghost };
        panel.SpawnSingleShelf();
        var first = s.G.raycastGhost;
        Assert.True(first.Exists() && s.G.buildingPlaceMode);

        panel.SpawnFridge();
        s.Host.Step();

        Assert.Same(first, s.G.raycastGhost);
        Assert.Single(s.Scene!.Objects, o => o.name.StartsWith(SpawnerTests.Ghost.name, StringComparison.Ordinal));
    }

    [Fact]
    public void MoneyIsAddedAndF1HidesAndShowsThePanel()
    {
        panel.GiveMoney(StockSceneBuilder.DebugMoney);
        Assert.Equal(StockSceneBuilder.DebugMoney, KeyStore.Load(SaveKeys.Balance, 0f));

        s.Backend.Input.Press(Key.F1);
        s.Host.Step();
        Assert.False(panel.gameObject.activeSelf);
        s.Backend.Input.Release(Key.F1);
        s.Host.Step();
        s.Backend.Input.Press(Key.F1);
        s.Host.Step();
        Assert.True(panel.gameObject.activeSelf);
    }
}
