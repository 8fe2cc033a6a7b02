/*
 * Checks the widgets that hold a value or a position: the filled image, the slider and the scroll
 * view. Each test builds its widget in a UiFixture, sets a value or feeds pointer input over
 * several host steps, then compares the widget's state with hand-computed numbers. Input fields on
 * ui.Input must be set before the step that is to see them. The scroll test is one long sequence
 * in which each stage starts from the offset the previous one left.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

public class WidgetTests
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Fill_amount_is_clamped_and_a_filled_image_paints_that_share_from_the_left(float written, float kept)
    {
        using var ui = new UiFixture();
        var bar = ui.Element("Progress", new(100, 0), new(400, 20)).AddComponent<Image>();
        bar.type = ImageType.FilledHorizontal;

        bar.fillAmount = written;

        Assert.Equal(kept, bar.fillAmount);
        var fills = ui.Paint().Calls.Where(c => c.Kind == PaintKind.Fill).ToList();
        // At 0.25 the bar is 400 × 0.25 = 100 wide. An amount of 0, which NaN also becomes, paints
        // no fill at all rather than one of zero width.
        Assert.Equal(kept > 0f ? new[] { 400f * kept } : Array.Empty<float>(), fills.Select(f => f.Rect.width));
    }

    [Fact]
    public void Slider_follows_a_press_and_drag_and_reports_each_change()
    {
        using var ui = new UiFixture();
        var slider = ui.Element("Red", new(100, 100), new(400, 40)).AddComponent<Slider>();
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);

        // The track runs from x 100 to 500, so a press at 200 gives (200 - 100) / 400 = 0.25.
        ui.Input.PointerPosition = new Vector2(200, 120);
        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        // This is far right of the track and below it. The drag keeps hold of the slider anyway,
        // and the value stops at 1.
        ui.Input.PointerPosition = new Vector2(900, 400);
        ui.Input.PointerDelta = new Vector2(700, 280);
        ui.Host.Step();

        Assert.Equal(new[] { 0.25f, 1f }, seen);
        Assert.True(ui.Host.Ui.ConsumedPointer);
    }

    [Fact]
    public void Scroll_view_clips_its_content_scrolls_by_wheel_and_drag_and_stops_at_the_ends()
    {
        using var ui = new UiFixture();
        var view = ui.Element("View", new(100, 100), new(300, 200));
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = ui.Element("Content", Vector2.Zero, new(300, 0), view.transform);
        var list = content.AddComponent<VerticalLayoutGroup>();
        // The content starts at height 0 and grows to 10 × 50 = 500. Less the 200 high viewport,
        // that leaves a scroll range of 300.
        list.fitHeight = true;
        scroll.content = content.GetComponent<UiRect>();
        var clicks = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            // A copy per pass is needed because the loop variable is shared by the closures;
            // without it each row would report 10.
            int n = i;
            ui.Button("Row" + i, Vector2.Zero, new(300, 50), content.transform).onClick.AddListener(() => clicks.Add(n));
        }

        // Row 5 lies below the viewport, where the clip hides it from the pointer.
        ui.Click(150, 360);
        Assert.Empty(clicks);

        ui.Input.PointerPosition = new Vector2(150, 150);
        // Two notches down move the content by 120, or 60 each; the larger turn below is cut off
        // at the end of the range, 300.
        ui.Input.Wheel = -2f;
        ui.Host.Step();
        Assert.Equal(120f, scroll.scrollOffset.Y);

        ui.Input.Wheel = -100f;
        ui.Host.Step();
        Assert.Equal(300f, scroll.scrollOffset.Y);

        // A press on a row that travels becomes a drag of the list, and the row is not clicked.
        ui.Input.ButtonsDown.Add(MouseButton.Left);
        ui.Input.ButtonsPressed.Add(MouseButton.Left);
        ui.Host.Step();
        ui.Input.PointerPosition = new Vector2(150, 250);
        ui.Input.PointerDelta = new Vector2(0, 100);
        ui.Host.Step();
        ui.Input.ButtonsDown.Remove(MouseButton.Left);
        ui.Input.ButtonsReleased.Add(MouseButton.Left);
        ui.Host.Step();
        // Content follows the pointer, so dragging 100 down lowers the offset from 300 to 200.
        Assert.Equal(200f, scroll.scrollOffset.Y);
        Assert.Empty(clicks);

        // The click is 10 below the viewport's top, which is 210 into the content and so in row 4,
        // covering 200 to 250.
        ui.Click(150, 110);
        Assert.Equal(new[] { 4 }, clicks);

        var calls = ui.Paint().Calls;
        Assert.Contains(calls, c => c.Kind == PaintKind.PushClip && c.Rect == new RectF(100, 100, 300, 200));
    }
}
