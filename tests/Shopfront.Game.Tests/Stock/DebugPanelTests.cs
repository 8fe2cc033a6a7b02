/*
 * Drives the developer panel as a user would: typing into its fields, calling its button handlers
 * and pressing F1. The constructor opens the shop, switches the panel on and runs a frame, so
 * every test starts with it visible. Results are read from the scene, the shared globals and the
 * store.
 */
using Shopfront.Game.Core;
using Shopfront.Game.Developer;
using Shopfront.Game.Stock;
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
    public void The_spawn_button_shows_only_when_both_fields_hold_text(string item, string amount, bool shown)
    {
        // Both fields are filled first, so an empty value under test is a real change that has to
        // hide the button. A single space counts as text.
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
    public void Spawn_delivers_a_box_only_for_a_whole_amount(string amount, int boxes)
    {
        panel.itemInput!.text = GameFixture.AnItem;
        panel.amountInput!.text = amount;
        panel.SpawnBox();
        s.Host.Advance(0.2f);
        // This counts boxes, not units: an amount of 4 still gives one box, while "2.5" is no
        // whole number and gives none.
        Assert.Equal(boxes, s.Live<BoxDataHolder>().Count);
    }

    [Fact]
    public void A_ghost_button_opens_one_placement_and_is_refused_while_one_is_open()
    {
        panel.prefabObjects = new[] { SpawnerTests.Ghost, SpawnerTests.Ghost, SpawnerTests.Ghost };
        panel.SpawnSingleShelf();
        var first = s.G.raycastGhost;
        Assert.True(first.Exists() && s.G.buildingPlaceMode);

        panel.SpawnFridge();
        s.Host.Step();

        Assert.Same(first, s.G.raycastGhost);
        // Both buttons would spawn a ghost of the same name, so a second placement would show up
        // as a second match.
        Assert.Single(s.Scene!.Objects, o => o.name.StartsWith(SpawnerTests.Ghost.name, StringComparison.Ordinal));
    }

    [Fact]
    public void Money_is_added_and_f_1_hides_and_shows_the_panel()
    {
        panel.GiveMoney(StockSceneBuilder.DebugMoney);
        Assert.Equal(StockSceneBuilder.DebugMoney, KeyStore.Load(SaveKeys.Balance, 0f));

        s.Backend.Input.Press(Key.F1);
        s.Host.Step();
        Assert.False(panel.gameObject.activeSelf);
        // The key is let go for a frame so that the next press is a new one, and it must work
        // while the panel is inactive.
        s.Backend.Input.Release(Key.F1);
        s.Host.Step();
        s.Backend.Input.Press(Key.F1);
        s.Host.Step();
        Assert.True(panel.gameObject.activeSelf);
    }
}
