/*
 * Checks who gets the keyboard: the player and the HUD while no screen is shown, otherwise the
 * screen in front. The tests feed keys to the backend input and step the host, then read
 * positions, tool state, saved values and which screens are active. Each starts in a freshly
 * opened shop with the naming panel up, so those that need free movement or HUD keys close it
 * first. Keys pressed directly stay down until released, whereas Tap sends a complete press and
 * release.
 */
using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Game.Developer;
using Shopfront.Game.Economy;
using Shopfront.Game.Interaction;
using Shopfront.Game.Shell;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Scenes;

/// <summary>Screens against the shop the player sees: while one is shown the keys go to it, and Esc closes the newest first.</summary>
public sealed class ScreenKeysTests : IDisposable
{
    private readonly GameFixture t = new();

    public ScreenKeysTests()
    {
        t.OpenShop(settle: 0.5f);
    }

    public void Dispose() => t.Dispose();

    private Transform Player => t.Handle.Player.Controller.transform;

    /// <summary>
    /// Hidden screens are searched too, so a screen can be fetched before it is shown; Single also
    /// fails if two share the name.
    /// </summary>
    private GameObject Screen(string name) => t.Scene!.FindComponents<ModalScreen>(true).Single(s => s.gameObject.name == name).gameObject;

    private GameObject EscPanel => Screen(EscPanelBuilder.PanelName);

    /// <summary>
    /// The press and the release each get a frame of their own, so a second Tap of the same key
    /// counts as a new press.
    /// </summary>
    private void Tap(Key key)
    {
        t.Backend.Input.Press(key);
        t.Host.Step();
        t.Backend.Input.Release(key);
        t.Host.Step();
    }

    [Theory]
    [InlineData("giveName")]
    [InlineData(ScreensBuilder.ComputerUIName)]
    [InlineData(DebugPanelBuilder.PanelName)]
    [InlineData("DaySummary")]
    [InlineData(EscPanelBuilder.PanelName)]
    public void While_a_screen_is_shown_the_player_neither_walks_nor_jumps_and_the_hud_keys_do_nothing(string screen)
    {
        // The naming panel is closed even when it is the screen under test, so that each case
        // shows its screen from the same state.
        t.CloseNamePanel();
        Screen(screen).SetActive(true);
        t.Host.Step();
        Vector3 start = Player.position;

        t.Backend.Input.Press(Key.W);
        t.Backend.Input.Press(Key.Space);
        t.Backend.Input.Press(Key.Digit1);
        t.Host.Advance(1f);
        Assert.Equal(start, Player.position);
        Assert.False(InventoryHandler.IsEraser);

        // W is still held, so the player must now move. This proves that the screen was what
        // stopped the keys, not a broken input.
        Screen(screen).SetActive(false);
        t.Host.Advance(1f);
        Assert.True(Vector3.Distance(start, Player.position) > 1f);
    }

    [Fact]
    public void The_naming_field_takes_the_typing_from_the_moment_its_panel_shows_and_enter_confirms_it()
    {
        var panel = Screen("giveName");
        Assert.True(panel.activeSelf);
        Vector3 start = Player.position;
        // Each letter arrives both as a key and as typed text, as from a real keyboard. "Swift"
        // contains W, the walking key, so the position check below would catch a key that slipped
        // through to the player.
        foreach (char c in "Swift")
        {
            var key = Enum.Parse<Key>(char.ToUpperInvariant(c).ToString());
            t.Backend.Input.Press(key);
            t.Backend.Input.Type(c.ToString());
            t.Host.Step();
            t.Backend.Input.Release(key);
        }

        t.Host.Advance(0.5f);
        Assert.Equal(start, Player.position);
        Assert.Equal("Swift", panel.GetComponentInChildren<InputField>()!.text);

        Tap(Key.Enter);
        Assert.False(panel.activeSelf);
        // The name is read back from the store, which shows that Enter saved it and did not merely
        // hide the panel.
        Assert.Equal("Swift", KeyStore.Load(SaveKeys.ShopName, string.Empty));
    }

    [Fact]
    public void Esc_closes_the_newest_screen_and_opens_the_esc_panel_only_when_none_is_shown_or_the_screen_has_no_close()
    {
        // The naming panel has no close of its own: Esc opens the panel over it, and RESUME goes back to it.
        Tap(Key.Escape);
        Assert.True(EscPanel.activeSelf);
        Tap(Key.Escape);
        Assert.False(EscPanel.activeSelf);
        Assert.True(Screen("giveName").activeSelf);

        t.CloseNamePanel();
        t.Click(t.Clickable("Computer"));
        Assert.True(t.G.ComputerUI!.activeSelf);
        // One press must do one thing: it closes the computer without also opening the Esc panel.
        // The next press, with nothing shown, opens it.
        Tap(Key.Escape);
        Assert.False(t.G.ComputerUI.activeSelf);
        Assert.False(EscPanel.activeSelf);

        Tap(Key.Escape);
        Assert.True(EscPanel.activeSelf);
        // Quitting is ruled out just before Q is pressed, so the request can only come from that
        // key.
        Assert.False(t.Host.QuitRequested);
        Tap(Key.Q);
        Assert.True(t.Host.QuitRequested);
    }

    [Fact]
    public void The_shop_runs_on_behind_the_esc_panel()
    {
        var clock = t.Scene!.FindComponents<GameClock>(false).Single();
        t.CloseNamePanel();
        Tap(Key.Escape);
        Assert.True(EscPanel.activeSelf);
        // The clock is compared with its own earlier reading, so the test does not depend on the
        // hour the shop opens at.
        var before = clock.currentTime;
        t.Host.Advance(3f);
        Assert.True(clock.currentTime > before, $"{before} then {clock.currentTime}");
    }

    [Fact]
    public void The_tool_buttons_light_the_tool_in_hand_and_the_music_and_invite_buttons_answer_their_keys()
    {
        t.CloseNamePanel();
        var eraser = t.Handle.Interaction.Tools.Eraser.GetComponent<Image>()!;
        var hands = t.Handle.Interaction.Tools.EmptyHand.GetComponent<Image>()!;
        // The empty hand is the tool held at the start. Both colours are compared as a pair, so
        // lighting one button without dimming the other fails.
        Assert.Equal((ToolInHand.Idle, ToolInHand.Held), (eraser.color, hands.color));
        Tap(Key.Digit1);
        Assert.True(InventoryHandler.IsEraser);
        Assert.Equal((ToolInHand.Held, ToolInHand.Idle), (eraser.color, hands.color));
        Tap(Key.Digit2);
        Assert.Equal((ToolInHand.Idle, ToolInHand.Held), (eraser.color, hands.color));

        var music = t.Scene!.FindComponents<MusicSwitch>(false).Single();
        bool was = music.status;
        Tap(Key.M);
        // The switch is compared with its earlier state, since either state may be the starting
        // one.
        Assert.NotEqual(was, music.status);
        Tap(Key.I);
        // A single tap must open exactly one address, even though it spans two frames.
        Assert.Single(t.Backend.OpenedUrls);
    }
}
