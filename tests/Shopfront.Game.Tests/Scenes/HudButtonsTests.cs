using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>The button table against the shop the player sees: every row built once, with its caption and key.</summary>
public sealed class HudButtonsTests : IDisposable
{
    private readonly GameFixture t = new();

    public HudButtonsTests()
    {
        t.OpenShop();
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void Every_row_of_the_button_table_is_one_button_of_the_shop_showing_its_caption()
    {
        Assert.Equal(HudButtons.All.Count, HudButtons.All.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        var all = t.Scene!.FindComponents<Button>(true);
        foreach (var row in HudButtons.All)
        {
            Assert.False(string.IsNullOrWhiteSpace(row.Caption), row.Name);
            var button = Assert.Single(all, b => RowName(b) == row.Name);
            Assert.Equal(row.Text, button.transform.Find("Caption")!.GetComponent<Text>()!.text);
        }

        Assert.Equal("USE  [E]", HudButtons.Interact.Text);
        Assert.Equal("ERASER  [1]", HudButtons.Eraser.Text);
        Assert.Equal("PLACE", HudButtons.Place.Text);
    }

    [Fact]
    public void Each_key_presses_the_buttons_of_its_rows_in_table_order()
    {
        var keys = t.Scene!.FindComponents<ButtonKeys>(true).Single();
        Assert.Equal(HudButtons.All.Select(r => r.Key).Distinct(), keys.bindings.Select(b => b.key));
        foreach (var binding in keys.bindings)
        {
            var rows = HudButtons.All.Where(r => r.Key == binding.key).Select(r => r.Name);
            Assert.Equal(rows, binding.buttons.Select(RowName));
        }
    }

    /// <summary>A context offer's button sits in a panel named by the row; the other buttons carry the row's name.</summary>
    private static string RowName(Button b) =>
        b.transform.parent is { } panel && b.gameObject.name == panel.name + "Button" ? panel.name : b.gameObject.name;
}
