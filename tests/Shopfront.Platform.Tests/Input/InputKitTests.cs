/*
 * Checks how raw keys, mouse and pointer become the axes, key states and screen keys that InputKit
 * reports. Each test fills the fixture's input, calls Host.Step so that the frame takes it in, and
 * only then reads the static InputKit. ButtonsDown holds what is held, while ButtonsPressed and
 * ButtonsReleased mark the frame of the change, so a test sets both for a press. UI elements are
 * placed by top-left corner and size, with y growing downwards.
 */
using System.Numerics;
using Shopfront.Platform;
using Shopfront.Platform.Tests.UI;

namespace Shopfront.Platform.Tests.Input;

public class InputKitTests
{
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.S, Key.A }, -1f, -1f)]
    [InlineData(new[] { Key.D, Key.Up }, 1f, 1f)]
    [InlineData(new[] { Key.Left, Key.Down }, -1f, -1f)]
    [InlineData(new[] { Key.A, Key.D, Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.W, Key.Up }, 0f, 1f)]
    public void Movement_keys_give_the_movement_axes(Key[] held, float horizontal, float vertical)
    {
        using var ui = new UiFixture();
        foreach (var key in held)
        {
            ui.Input.Press(key);
        }

        ui.Host.Step();

        // Opposite keys cancel, so A with D gives 0, and two keys for one direction do not add up:
        // W with Up gives 1, not 2.
        Assert.Equal(horizontal, InputKit.GetAxis(InputKit.Horizontal));
        Assert.Equal(vertical, InputKit.GetAxis(InputKit.Vertical));
    }

    [Fact]
    public void Key_press_arrives_once_and_holding_stays_reported()
    {
        using var ui = new UiFixture();
        ui.Input.Press(Key.Space);
        ui.Host.Step();
        Assert.True(InputKit.GetKeyDown(Key.Space));

        ui.Host.Step();
        Assert.False(InputKit.GetKeyDown(Key.Space));
        // No release was sent, so the key is still held, while the down state lasted for its first
        // frame only.
        Assert.True(InputKit.GetKey(Key.Space));
    }

    [Fact]
    public void Mouse_turns_the_view_only_while_the_right_button_is_held_and_never_from_a_press_on_the_ui()
    {
        using var ui = new UiFixture();
        ui.Host.Input.LookSensitivity = 0.1f;
        // Covers the corner from (0, 0) to (200, 200). The first two presses and moves happen well
        // outside it, the last press inside it.
        ui.Button("Hud", new(0, 0), new(200, 200));

        ui.Input.PointerPosition = new Vector2(1000, 500);
        ui.Input.PointerDelta = new Vector2(30, -20);
        ui.Host.Step();
        // The pointer moved by 30, but with no button held the move does not turn the view.
        Assert.Equal(0f, InputKit.GetAxis(InputKit.MouseX));
        Assert.False(ui.Host.Input.WantsPointerCapture);

        ui.Input.ButtonsDown.Add(MouseButton.Right);
        ui.Input.ButtonsPressed.Add(MouseButton.Right);
        ui.Input.PointerDelta = new Vector2(30, -20);
        ui.Host.Step();
        Assert.Equal(3f, InputKit.GetAxis(InputKit.MouseX), 4);
        // The delta is scaled by the sensitivity, and y changes sign: 30 * 0.1 = 3 and -20 * 0.1 =
        // -2 become 3 and 2, so moving the pointer up the screen gives a positive value.
        Assert.Equal(2f, InputKit.GetAxis(InputKit.MouseY), 4);
        Assert.True(ui.Host.Input.WantsPointerCapture);

        ui.Input.ButtonsDown.Remove(MouseButton.Right);
        ui.Host.Step();
        ui.Input.PointerPosition = new Vector2(100, 100);
        ui.Input.ButtonsDown.Add(MouseButton.Right);
        ui.Input.ButtonsPressed.Add(MouseButton.Right);
        ui.Host.Step();
        // The press began on the button one frame earlier, so even a large move with the right
        // button held gives no turn and no capture.
        ui.Input.PointerDelta = new Vector2(500, 0);
        ui.Host.Step();
        Assert.Equal(0f, InputKit.GetAxis(InputKit.MouseX));
        Assert.False(ui.Host.Input.WantsPointerCapture);
    }

    [Fact]
    public void Joystick_drag_feeds_the_movement_axes_until_released()
    {
        using var ui = new UiFixture();
        var stick = ui.Element("Joystick", new(100, 700), new(200, 200)).AddComponent<Joystick>();

        // The centre of the stick's area, which runs from (100, 700) to (300, 900).
        ui.Input.PointerPosition = new Vector2(200, 800);
        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        // The drag is (50, -300), about 304 long. Cut to length 1 it is roughly (0.16, 0.99),
        // which is why the vertical axis is above 0.9 but not exactly 1.
        ui.Input.PointerPosition = new Vector2(250, 500);
        ui.Input.PointerDelta = new Vector2(50, -300);
        ui.Host.Step();

        var d = stick.Direction;
        Assert.Equal(1f, d.Length(), 3);
        Assert.Equal(d.X, InputKit.GetAxis(InputKit.Horizontal));
        Assert.True(InputKit.GetAxis(InputKit.Vertical) > 0.9f);
        Assert.False(InputKit.GetMouseButtonDown(MouseButton.Left));

        ui.Input.ButtonsDown.Remove(MouseButton.Left);
        ui.Input.ButtonsReleased.Add(MouseButton.Left);
        ui.Host.Step();
        Assert.Equal(0f, InputKit.GetAxis(InputKit.Vertical));
    }

    [Fact]
    public void The_joystick_is_drawn_only_while_a_press_that_began_on_it_is_held()
    {
        using var ui = new UiFixture();
        ui.Element("Joystick", new(100, 700), new(200, 200)).AddComponent<Joystick>();
        // Repaints on each call and counts the filled shapes. The joystick is the only element
        // added, so the count tells whether it is drawn: 0 when idle, 2 while held.
        int Drawn() => ui.Paint().Calls.Count(c => c.Kind == PaintKind.Fill);

        ui.Host.Step();
        Assert.Equal(0, Drawn());

        // A press beside it, dragged over it, neither draws it nor moves the player.
        ui.Input.PointerPosition = new Vector2(600, 800);
        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        ui.Input.PointerPosition = new Vector2(200, 750);
        ui.Input.PointerDelta = new Vector2(-400, -50);
        ui.Host.Step();
        Assert.Equal(0, Drawn());
        Assert.Equal(0f, InputKit.GetAxis(InputKit.Vertical));
        ui.Input.ButtonsDown.Remove(MouseButton.Left);
        ui.Input.ButtonsReleased.Add(MouseButton.Left);
        ui.Host.Step();

        ui.Input.PointerPosition = new Vector2(200, 800);
        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        Assert.Equal(2, Drawn());
        // Far above the area, whose top edge is at y = 700. The press began inside, so the stick
        // keeps both its drawing and its control.
        ui.Input.PointerPosition = new Vector2(200, 400);
        ui.Input.PointerDelta = new Vector2(0, -400);
        ui.Host.Step();
        Assert.Equal(2, Drawn());
        Assert.True(InputKit.GetAxis(InputKit.Vertical) > 0.9f, "dragged off its area, the stick still steers");

        ui.Input.ButtonsDown.Remove(MouseButton.Left);
        ui.Input.ButtonsReleased.Add(MouseButton.Left);
        ui.Host.Step();
        Assert.Equal(0, Drawn());
    }

    [Fact]
    public void Hidden_touch_root_silences_every_axis_and_key_while_the_ui_keeps_working()
    {
        using var ui = new UiFixture();
        var touchRoot = new GameObject("Tqz", ui.Canvas.transform);
        touchRoot.AddComponent<UiRect>().Stretch();
        ui.Element("Joystick", new(100, 700), new(200, 200), touchRoot.transform).AddComponent<Joystick>();
        // InputKit reads the world's input as live only while this object is shown. The payment
        // canvas is not under it, so hiding it leaves that canvas working.
        InputKit.TouchRoot = touchRoot;
        int clicks = 0;
        var overlay = ui.NewCanvas("Payment", 1);
        ui.Button("Ok", new(1500, 100), new(200, 100), overlay.transform).onClick.AddListener(() => clicks++);
        var field = ui.Element("Amount", new(1500, 300), new(300, 80), overlay.transform).AddComponent<InputField>();
        touchRoot.SetActive(false);

        // W and D, Space, and a right-button drag would each give a non-zero axis or a key press
        // if the touch root were shown, so the zeros below are not just idle input.
        ui.Input.Press(Key.W);
        ui.Input.Press(Key.D);
        ui.Input.Press(Key.Space);
        ui.Input.ButtonsDown.Add(MouseButton.Right);
        ui.Input.ButtonsPressed.Add(MouseButton.Right);
        ui.Input.PointerPosition = new Vector2(200, 800);
        ui.Input.PointerDelta = new Vector2(40, 40);
        ui.Host.Step();

        foreach (var axis in new[] { InputKit.Horizontal, InputKit.Vertical, InputKit.MouseX, InputKit.MouseY })
        {
            Assert.Equal(0f, InputKit.GetAxis(axis));
        }

        Assert.False(InputKit.GetKeyDown(Key.Space));
        Assert.False(InputKit.GetKey(Key.W));
        Assert.False(ui.Host.Input.WantsPointerCapture);

        ui.Input.ButtonsDown.Remove(MouseButton.Right);
        // Inside the Ok button, which spans (1500, 100) to (1700, 200). The next click lands in
        // the amount field and gives it the focus that the typed text needs.
        ui.Click(1600, 150);
        ui.Click(1600, 340);
        ui.Input.Type("12.5");
        ui.Host.Step();
        Assert.Equal(1, clicks);
        Assert.Equal("12.5", field.text);

        touchRoot.SetActive(true);
        // Enter ends the edit in the amount field, which had the keyboard. W was never released,
        // so the vertical axis returns to 1 without a new press.
        ui.Input.Press(Key.Enter);
        ui.Host.Step();
        Assert.Equal(1f, InputKit.GetAxis(InputKit.Vertical));
    }

    [Fact]
    public void A_shown_screen_stills_the_world_keys_takes_its_own_and_hands_the_keyboard_to_a_newer_screen()
    {
        using var ui = new UiFixture();
        var lower = ui.Element("Naming", new(0, 0), new(800, 400)).AddComponent<ModalScreen>();
        var field = ui.Element("Field", new(10, 10), new(400, 80), lower.transform).AddComponent<InputField>();
        // Names the field that the screen focuses when it is shown; the focus is there after the
        // next step.
        lower.field = field;
        ui.Host.Step();
        Assert.True(field.isFocused);

        ui.Input.Press(Key.W);
        ui.Input.Type("w");
        ui.Host.Step();
        // The same key press is used up as text: the field gets its letter, while neither the
        // movement axis nor the screen's own key check sees it.
        Assert.Equal(0f, InputKit.GetAxis(InputKit.Vertical));
        Assert.Equal("w", field.text);
        Assert.False(InputKit.GetScreenKeyDown(lower, Key.W));

        // Enter ends the edit, and reaches the screen in the same frame; the world does not get it.
        var probe = new GameObject("Probe").AddComponent<ScreenKeyProbe>();
        (probe.screen, probe.key) = (lower, Key.Enter);
        // With no screen set, this probe asks on behalf of the world. Both probes write their
        // result anew in each update, so it describes the latest frame only.
        var world = new GameObject("World").AddComponent<ScreenKeyProbe>();
        world.key = Key.Enter;
        ui.Input.Press(Key.Enter);
        ui.Host.Step();
        Assert.True(probe.reached);
        Assert.False(world.reached);
        ui.Host.Step();
        // Enter ended the edit, and one frame later the screen, still on top, has given its field
        // the focus again.
        Assert.True(field.isFocused);

        var upper = ui.Element("Menu", new(0, 500), new(400, 300)).AddComponent<ModalScreen>();
        ui.Input.Press(Key.Escape);
        ui.Host.Step();
        // The screen shown last is on top. The lower one loses its field's focus, and Escape is
        // reported to the upper one alone, neither to the lower one nor to the world.
        Assert.Same(upper, InputKit.TopScreen);
        Assert.False(field.isFocused);
        Assert.True(InputKit.GetScreenKeyDown(upper, Key.Escape));
        Assert.False(InputKit.GetScreenKeyDown(lower, Key.Escape));
        Assert.False(InputKit.GetScreenKeyDown(null, Key.Escape));

        upper.gameObject.SetActive(false);
        lower.gameObject.SetActive(false);
        ui.Input.Press(Key.Enter);
        ui.Host.Step();
        Assert.Null(InputKit.TopScreen);
        // With both screens hidden the world has the keyboard back. W has been held since its
        // press near the start, so the axis reads 1 at once.
        Assert.Equal(1f, InputKit.GetAxis(InputKit.Vertical));
        Assert.True(world.reached);
    }
}
