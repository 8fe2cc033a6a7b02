/*
 * Holds the HudButtons table against the buttons that the opened shop really contains. Buttons are
 * matched to rows by object name through RowName, and the ButtonKeys component supplies the
 * bindings of row, button and screen. From these the tests check captions, binding order, the one
 * screen behind each scope, and that no two buttons answer the same key at the same time. Hidden
 * buttons are searched too, since most checks concern the whole table and not what is on show.
 */
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>The button table against the shop the player sees: every row built once, with its caption and key, on its screen.</summary>
public sealed class HudButtonsTests : IDisposable
{
    private readonly GameFixture t = new();

    public HudButtonsTests()
    {
        t.OpenShop();
    }

    public void Dispose() => t.Dispose();

    /// <summary>
    /// Rows that repeat are left out because the checks built on this expect exactly one button and
    /// one binding for each row.
    /// </summary>
    private static IEnumerable<HudButton> FixedRows => HudButtons.All.Where(r => !r.Repeats);

    private ButtonKeys Keys => t.Scene!.FindComponents<ButtonKeys>(true).Single();

    [Fact]
    public void Every_row_of_the_button_table_is_one_button_of_the_shop_showing_its_caption()
    {
        // Names must be unique because RowName ties a button to its row by name alone; two rows
        // with one name could not be told apart.
        Assert.Equal(HudButtons.All.Count, HudButtons.All.Select(r => r.Name).Distinct(StringComparer.Ordinal).Count());
        var all = t.Scene!.FindComponents<Button>(true);
        foreach (var row in HudButtons.All)
        {
            Assert.False(string.IsNullOrWhiteSpace(row.Caption), row.Name);
            Assert.All(row.Keys, k => Assert.NotEqual(Key.None, k));
        }

        foreach (var row in FixedRows)
        {
            // Single fails both when a row has no button and when it was built twice.
            var button = Assert.Single(all, b => RowName(b) == row.Name);
            Assert.Equal(row.Text, Assert.Single(button.GetComponentsInChildren<Text>(true)).text);
        }

        Assert.Equal("USE  [E]", HudButtons.Interact.Text);
        Assert.Equal("ERASER  [1]", HudButtons.Eraser.Text);
        Assert.Equal("PLACE  [ENTER]", HudButtons.Place.Text);
        Assert.Equal("CLOSE  [ESC]", HudButtons.ComputerClose.Text);
        // The text of a repeating row depends on the index: at 2 it still carries a key, at 5 only
        // the caption is left.
        Assert.Equal(("ADD  [M]", "ADD"), (HudButtons.AddToBasket.TextAt(2), HudButtons.AddToBasket.TextAt(5)));
    }

    [Fact]
    public void Every_fixed_row_is_bound_once_and_a_key_presses_its_buttons_in_table_order()
    {
        // The sequences are compared element by element, so a missing, doubled or reordered
        // binding fails here.
        Assert.Equal(FixedRows, Keys.bindings.Select(b => b.row));
        Assert.All(Keys.bindings, b => Assert.Equal(b.row.Name, RowName(b.button)));
    }

    [Fact]
    public void The_buttons_of_a_scope_sit_on_one_screen_of_their_own_and_the_hud_on_none()
    {
        // Each scope is reduced to its distinct screens. Null is a real value in these lists and
        // stands for a button that belongs to no screen.
        var screens = Keys.bindings.GroupBy(b => b.row.Scope).ToDictionary(g => g.Key, g => g.Select(b => b.screen).Distinct().ToList());
        // A scope added to the enum without a bound button fails here.
        Assert.Equal(Enum.GetValues<KeyScope>().OrderBy(s => s), screens.Keys.OrderBy(s => s));
        Assert.All(screens.Values, s => Assert.Single(s));
        Assert.Null(screens[KeyScope.Hud].Single());
        // Two scopes on one screen, or a second scope with a null screen, would make the distinct
        // count smaller than the number of scopes.
        Assert.Equal(screens.Count, screens.Values.Select(s => s.Single()).Distinct().Count());
    }

    [Fact]
    public void Keys_of_one_scope_are_shared_only_by_buttons_that_never_show_together()
    {
        // Keys a scope reads outside the table: the developer's panel on F1, the Esc panel on Escape.
        var reserved = new Dictionary<KeyScope, Key[]> { [KeyScope.Hud] = [Key.F1, Key.Escape], [KeyScope.Developer] = [Key.F1] };
        foreach (var scope in HudButtons.All.GroupBy(r => r.Scope))
        {
            var rows = scope.ToList();
            for (int i = 0; i < rows.Count; i++)
            {
                // A scope without an entry gets an empty array, so nothing is reserved in it.
                Assert.Empty(rows[i].Keys.Intersect(reserved.GetValueOrDefault(scope.Key, [])));
                for (int j = i + 1; j < rows.Count; j++)
                {
                    if (rows[i].Keys.Intersect(rows[j].Keys).Any())
                    {
                        // Sharing a key is allowed only to rows with the same Spot. Two rows
                        // without a Spot do not count as equal, hence the null check first.
                        Assert.True(rows[i].Spot is not null && rows[i].Spot == rows[j].Spot, $"{rows[i].Name} and {rows[j].Name} share a key");
                    }
                }
            }
        }
    }

    /// <summary>A context offer's button sits in a panel named by the row; the other buttons carry the row's name.</summary>
    private static string RowName(Button b) =>
        b.transform.parent is { } panel && b.gameObject.name == panel.name + "Button" && HudButtons.All.Any(r => r.Name == panel.name) ? panel.name : b.gameObject.name;
}
