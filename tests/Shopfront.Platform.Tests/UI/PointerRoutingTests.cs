/*
 * Checks which widget receives the pointer, and what is left for the game world, when widgets
 * overlap, are hidden, are disabled or lie under a modal screen. Tests build widgets through
 * UiFixture, feed raw input, step the host and then look at recorded clicks, at the UI's pointer
 * flags or at painted colours. ui.Click covers a whole click in one step; tests of hovering or
 * dragging set position and button state by hand and step between changes. Creation order matters
 * in the setups, since later siblings lie on top.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

public class PointerRoutingTests
{
    [Fact]
    public void Later_sibling_takes_the_click_where_two_buttons_overlap()
    {
        using var ui = new UiFixture();
        var clicks = new List<string>();
        var under = ui.Button("Under", new(100, 100), new(200, 100));
        var over = ui.Button("Over", new(150, 100), new(200, 100));
        under.onClick.AddListener(() => clicks.Add("under"));
        over.onClick.AddListener(() => clicks.Add("over"));

        // Under spans x 100 to 300 and Over 150 to 350, so 160 hits both while 120 and 340 each
        // hit just one.
        ui.Click(160, 150);
        ui.Click(120, 150);
        ui.Click(340, 150);

        Assert.Equal(new[] { "over", "under", "over" }, clicks);
    }

    [Fact]
    public void Canvas_with_the_higher_sort_order_is_on_top_whatever_the_creation_order()
    {
        using var ui = new UiFixture();
        var clicks = new List<string>();
        // The canvas with the higher order is created first, so creation order alone would give
        // the opposite answer.
        var top = ui.NewCanvas("Top", 5);
        var low = ui.NewCanvas("Low", 1);
        ui.Button("A", new(0, 0), new(300, 300), top.transform).onClick.AddListener(() => clicks.Add("top"));
        ui.Button("B", new(0, 0), new(300, 300), low.transform).onClick.AddListener(() => clicks.Add("low"));

        ui.Click(10, 10);
        // Dropping from 5 to 0 puts this canvas below the one at 1, and the next click must
        // already follow the new order.
        top.sortOrder = 0;
        ui.Click(10, 10);

        Assert.Equal(new[] { "top", "low" }, clicks);
    }

    [Fact]
    public void Full_screen_blocker_swallows_clicks_meant_for_widgets_and_the_world()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        ui.Button("Buy", new(100, 100), new(200, 100)).onClick.AddListener(() => clicks++);
        var overlay = ui.NewCanvas("Overlay", 10);
        var blocker = new GameObject("Blocker", overlay.transform);
        blocker.AddComponent<UiRect>().Stretch();
        // A fully transparent image still catches the pointer; visibility plays no part in hit
        // testing here.
        blocker.AddComponent<Image>().color = Color.Clear;

        ui.Click(150, 150);
        Assert.Equal(0, clicks);
        Assert.True(ui.Host.Ui.PointerOverUi);
        Assert.True(ui.Host.Ui.ConsumedPointer);
        // The world reads clicks through InputKit, so a press the UI has consumed must not show up
        // there as a button press.
        Assert.False(InputKit.GetMouseButtonDown(MouseButton.Left));

        blocker.SetActive(false);
        ui.Click(150, 150);
        Assert.Equal(1, clicks);

        // This point is outside the 200 × 100 button and the blocker is now off, so the press
        // passes through to the world.
        ui.Click(1500, 900);
        Assert.False(ui.Host.Ui.PointerOverUi);
        Assert.True(InputKit.GetMouseButtonDown(MouseButton.Left));
    }

    [Fact]
    public void Image_that_is_not_a_raycast_target_lets_the_click_through()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        ui.Button("Buy", new(100, 100), new(200, 100)).onClick.AddListener(() => clicks++);
        // Created after the button and larger than it, the decoration lies on top at the clicked
        // point and would take the click if it were a raycast target.
        var decoration = ui.Element("Glow", new(0, 0), new(500, 500));
        decoration.AddComponent<Image>().raycastTarget = false;

        ui.Click(150, 150);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Non_interactable_button_ignores_clicks_and_presses_but_still_covers_the_world()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        var button = ui.Button("Buy", new(100, 100), new(200, 100));
        button.onClick.AddListener(() => clicks++);
        button.interactable = false;

        ui.Click(150, 150);
        // Press is called directly, without the pointer, to show that the interactable check
        // guards this route as well as clicks.
        button.Press();

        Assert.Equal(0, clicks);
        Assert.True(ui.Host.Ui.ConsumedPointer);
        Assert.Equal(button.disabledColor, button.CurrentTint);

        // No step is needed between setting the flag and pressing: Press goes by the current
        // value.
        button.interactable = true;
        button.Press();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Press_on_one_button_and_release_on_another_clicks_neither()
    {
        using var ui = new UiFixture();
        var clicks = new List<string>();
        ui.Button("A", new(0, 0), new(100, 100)).onClick.AddListener(() => clicks.Add("a"));
        ui.Button("B", new(200, 0), new(100, 100)).onClick.AddListener(() => clicks.Add("b"));

        // The press, the move and the release each get a step of their own, so the button under
        // the pointer differs between press and release. A click needs both on the same button.
        ui.Input.PointerPosition = new Vector2(50, 50);
        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        ui.Input.PointerDelta = new Vector2(200, 0);
        ui.Input.PointerPosition = new Vector2(250, 50);
        ui.Host.Step();
        ui.Input.ButtonsDown.Remove(MouseButton.Left);
        ui.Input.ButtonsReleased.Add(MouseButton.Left);
        ui.Host.Step();

        Assert.Empty(clicks);
    }

    [Fact]
    public void Hover_and_press_change_the_tint_the_image_is_painted_with()
    {
        using var ui = new UiFixture();
        var button = ui.Button("A", new(0, 0), new(100, 100));
        // On a white image the painted colour equals the button's tint, which lets the asserts
        // compare with the tint directly.
        button.GetComponent<Image>()!.color = Color.White;

        ui.Input.PointerPosition = new Vector2(50, 50);
        ui.Host.Step();
        Assert.Equal(button.highlightedColor, ui.Paint().Calls.Single(c => c.Kind == PaintKind.Fill).Color);

        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        Assert.Equal(button.pressedColor, ui.Paint().Calls.Single(c => c.Kind == PaintKind.Fill).Color);
    }

    [Fact]
    public void Hidden_parent_takes_its_widgets_out_of_painting_and_hit_testing()
    {
        using var ui = new UiFixture();
        int clicks = 0;
        var panel = ui.Element("Panel", new(0, 0), new(400, 400));
        ui.Button("Inner", new(10, 10), new(100, 100), panel.transform).onClick.AddListener(() => clicks++);

        // Only the parent is switched off; the button itself stays active, so its absence has to
        // come from the hierarchy.
        panel.SetActive(false);
        ui.Click(50, 50);

        Assert.Equal(0, clicks);
        Assert.False(ui.Host.Ui.PointerOverUi);
        Assert.Empty(ui.Paint().Calls);
    }

    [Fact]
    public void A_shown_screen_keeps_the_pointer_from_what_lies_under_it_and_greys_it_until_it_closes()
    {
        using var ui = new UiFixture();
        var clicks = new List<string>();
        // Hud spans x 0 to 300, and its width of 300 is unique among the fills, which is how the
        // paint checks below pick it out.
        var hud = ui.Button("Hud", new(0, 0), new(300, 100));
        hud.GetComponent<Image>()!.color = Color.White;
        hud.onClick.AddListener(() => clicks.Add("hud"));

        // The screen covers the button's right half only; a later canvas still lies over the screen.
        var screen = ui.Element("Screen", new(150, 0), new(800, 600));
        screen.AddComponent<Image>().color = Color.Black;
        screen.AddComponent<ModalScreen>();
        ui.Button("Close", new(10, 10), new(100, 50), screen.transform).onClick.AddListener(() => clicks.Add("close"));
        var top = ui.NewCanvas("Top", 5);
        ui.Button("Above", new(0, 0), new(100, 100), top.transform).onClick.AddListener(() => clicks.Add("above"));

        // At x 120 the pointer is on Hud alone, left of the screen's edge at 150 and right of
        // Above, which ends at 100. The click is still withheld, so the modal screen blocks what
        // is under it even outside its own rect.
        ui.Click(120, 50);
        ui.Click(50, 50);
        // Close sits at 150 + 10 = 160 across and 10 down, so (170, 20) falls inside it: the
        // screen's own children stay usable.
        ui.Click(170, 20);
        Assert.Equal(new[] { "above", "close" }, clicks);
        Assert.Equal(hud.disabledColor, ui.Paint().Calls.First(c => c.Kind == PaintKind.Fill && c.Rect.width == 300f).Color);

        clicks.Clear();
        screen.SetActive(false);
        ui.Click(250, 50);
        Assert.Equal(new[] { "hud" }, clicks);
        // The pointer still rests at (250, 50) after the click, so Hud goes from its disabled tint
        // to the highlighted one, not to a neutral one.
        Assert.Equal(hud.highlightedColor, ui.Paint().Calls.First(c => c.Kind == PaintKind.Fill && c.Rect.width == 300f).Color);
    }
}
