/*
 * Drives text fields through simulated mouse and keyboard input and checks text, focus and events.
 * Typed characters and keys are applied when the host steps, so each input is followed by a step
 * before it is checked. The tests cover editing and caret movement, filtering by content type,
 * notices, read-only fields, keeping keys from the game, and painting.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// The field covers x 100 to 500 and y 100 to 180, so the clicks at (150, 140) in the tests
    /// land on it.
    /// </summary>
    private static InputField Field(UiFixture ui, InputContentType type = InputContentType.Standard)
    {
        var go = ui.Element("Price", new(100, 100), new(400, 80));
        go.AddComponent<Image>();
        var field = go.AddComponent<InputField>();
        field.contentType = type;
        return field;
    }

    /// <summary>
    /// Holds the key for one step. The release comes after it, so a following call for the same key
    /// counts as a new press.
    /// </summary>
    private static void Press(UiFixture ui, Key key)
    {
        ui.Input.Press(key);
        ui.Host.Step();
        ui.Input.Release(key);
    }

    [Fact]
    public void Click_focuses_and_typing_takes_unicode_backspace_and_enter_ends_the_edit()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);

        // Text typed without focus is dropped, not kept for later: after the click the field holds
        // only what is typed then.
        ui.Input.Type("ignored");
        ui.Host.Step();
        Assert.Equal(string.Empty, field.text);

        ui.Click(150, 140);
        Assert.True(field.isFocused);
        ui.Input.Type("Café ✓");
        ui.Host.Step();
        Assert.Equal("Café ✓", field.text);

        // The two presses remove the tick and the space before it.
        Press(ui, Key.Backspace);
        Press(ui, Key.Backspace);
        Assert.Equal("Café", field.text);

        Press(ui, Key.Enter);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Café" }, ends);
        Assert.Equal("Café", changes[^1]);

        ui.Input.Type("x");
        ui.Host.Step();
        Assert.Equal("Café", field.text);
    }

    [Fact]
    public void Caret_keys_move_where_typing_and_delete_apply()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        field.text = "1234";
        ui.Click(150, 140);

        // Home puts the caret before 1, Delete leaves 234, and Right moves past the 2, so x lands
        // between 2 and 3.
        Press(ui, Key.Home);
        Press(ui, Key.Delete);
        Press(ui, Key.Right);
        ui.Input.Type("x");
        ui.Host.Step();

        Assert.Equal("2x34", field.text);
    }

    /// <summary>
    /// Refused characters are skipped and the rest of the typing goes on. Decimal keeps one point
    /// and a leading minus, so 12a.5.3 becomes 12.53. Number only limits which characters are
    /// allowed: spaces, commas, signs and exponents stay even where the result is not a valid
    /// number.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Decimal, "12a.5.3", "12.53")]
    [InlineData(InputContentType.Decimal, "-0.5-", "-0.5")]
    [InlineData(InputContentType.Integer, "-1a2.3", "-123")]
    [InlineData(InputContentType.Standard, "a<b> 1.2", "a<b> 1.2")]
    [InlineData(InputContentType.Number, "wasd 1,2E-3+x.5e", " 1,2E-3+.5e")]
    public void Content_type_filters_what_typing_can_put_in(InputContentType type, string typed, string expected)
    {
        using var ui = new UiFixture();
        var field = Field(ui, type);
        ui.Click(150, 140);

        ui.Input.Type(typed);
        ui.Host.Step();

        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void A_notice_stays_through_caret_keys_and_refused_characters_and_the_first_edit_replaces_it()
    {
        using var ui = new UiFixture();
        var field = Field(ui, InputContentType.Decimal);
        ui.Click(150, 140);
        ui.Input.Type("12");
        ui.Host.Step();
        // Moves the caret off the end before the notice appears, so its position inside the old
        // text must not affect what is typed later.
        Press(ui, Key.Left);
        field.ShowNotice("WRONG");
        Assert.True(field.showsNotice);

        Press(ui, Key.Left);
        Press(ui, Key.Home);
        ui.Input.Type("x");
        ui.Host.Step();
        Assert.Equal("WRONG", field.text);

        // The first accepted character replaces the whole notice, and the earlier 12 does not come
        // back.
        ui.Input.Type("3.5");
        ui.Host.Step();
        Assert.Equal("3.5", field.text);
        Assert.False(field.showsNotice);
        ui.Input.Type("0");
        ui.Host.Step();
        Assert.Equal("3.50", field.text);

        field.ShowNotice("WRONG");
        // Assigning text also ends the notice, and typing then continues after the 7.
        field.text = "7";
        ui.Input.Type("1");
        ui.Host.Step();
        Assert.Equal("71", field.text);
    }

    [Fact]
    public void Read_only_field_focuses_but_does_not_change()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        field.text = "fixed";
        field.readOnly = true;
        ui.Click(150, 140);

        ui.Input.Type("more");
        ui.Host.Step();
        Press(ui, Key.Backspace);

        // Focus is still gained, so the unchanged text comes from the read-only flag and not from
        // a missed click.
        Assert.True(field.isFocused);
        Assert.Equal("fixed", field.text);
    }

    [Fact]
    public void Click_elsewhere_ends_the_edit_and_keys_typed_meanwhile_do_not_reach_the_game()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        var ends = new List<string>();
        field.onEndEdit.AddListener(ends.Add);
        ui.Click(150, 140);

        // The key press and the typed character are separate inputs. The field takes the
        // character, and the game must see neither the key nor its axis.
        ui.Input.Press(Key.W);
        ui.Input.Type("w");
        ui.Host.Step();
        Assert.False(InputKit.GetKeyDown(Key.W));
        Assert.Equal(0f, InputKit.GetAxis(InputKit.Vertical));

        ui.Click(1500, 900);

        Assert.False(field.isFocused);
        Assert.Equal(new[] { "w" }, ends);
        // W was never released, so the vertical axis reads 1 as soon as the field gives up focus.
        Assert.Equal(1f, InputKit.GetAxis(InputKit.Vertical));
    }

    [Fact]
    public void Typed_tags_are_painted_literally_and_placeholder_shows_only_while_empty()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        field.placeholder = "Enter price";

        Assert.Equal(new[] { "Enter price" }, ui.Paint().Texts.Select(t => t.Text));

        // The placeholder disappears once there is text, and the tags are painted as typed
        // characters instead of being read as colour markup.
        field.text = "<color=#FF0000>9</color>";
        Assert.Equal(new[] { "<color=#FF0000>9</color>" }, ui.Paint().Texts.Select(t => t.Text));
    }
}
