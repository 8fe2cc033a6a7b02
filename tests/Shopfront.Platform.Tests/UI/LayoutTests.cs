/*
 * Checks where the layout system puts elements on screen by building small hierarchies through
 * UiFixture, stepping the host once and reading screenRect or sizeDelta. The step matters:
 * positions are asserted only after ui.Host.Step() has run over the values set before it. The
 * first two tests cover a single rect and a scaled parent, the others the vertical, horizontal and
 * grid groups. Expected numbers are in window pixels with y growing downwards, and they equal
 * reference pixels unless the fixture is given another window size.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.UI;

public class LayoutTests
{
    // Window 960 × 540: half the reference size, so every reference pixel is half a window pixel.
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, float, RectF> Rects => new()
    {
        // centred fixed size
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), 1f, new RectF(430, 245, 100, 50) },
        // bottom-right corner, offset inwards
        { new(1, 1), new(1, 1), new(1, 1), new(-20, -20), new(200, 100), 1f, new RectF(850, 480, 100, 50) },
        // stretched with a 40 px margin
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-80, -80), 1f, new RectF(20, 20, 920, 500) },
        // popping in at half scale shrinks about the pivot
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), 0.5f, new RectF(455, 257.5f, 50, 25) },
        // top-left pivot scales towards its corner
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(100, 100), new(200, 100), 0.5f, new RectF(50, 50, 50, 25) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void Element_rect_follows_anchors_pivot_position_size_scale_and_window_height(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, float scale, RectF expected)
    {
        using var ui = new UiFixture(960f, 540f);
        var r = new GameObject("E", ui.Canvas.transform).AddComponent<UiRect>();
        r.anchorMin = anchorMin;
        r.anchorMax = anchorMax;
        r.pivot = pivot;
        r.anchoredPosition = position;
        r.sizeDelta = size;
        r.localScale = new Vector3(scale, scale, 1f);

        ui.Host.Step();

        Assert.Equal(expected, r.screenRect);
    }

    [Fact]
    public void Scale_of_a_parent_carries_to_its_children()
    {
        // The child's offset shrinks along with its size: 100 + 100 × 0.5 = 150 across, and 100 ×
        // 0.5 = 50 wide. The panel scales about its top-left corner, so its own origin stays at
        // (100, 100).
        using var ui = new UiFixture();
        var panel = ui.Element("Panel", new(100, 100), new(400, 400));
        panel.GetComponent<UiRect>()!.localScale = new Vector3(0.5f, 0.5f, 1f);
        var child = ui.Element("Child", new(100, 0), new(100, 100), panel.transform).GetComponent<UiRect>()!;

        ui.Host.Step();

        Assert.Equal(new RectF(150, 100, 50, 50), child.screenRect);
    }

    [Fact]
    public void Vertical_group_stacks_shown_children_in_order_and_sizes_to_them()
    {
        using var ui = new UiFixture();
        var list = ui.Element("List", new(100, 100), new(300, 0));
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.padding = new Padding(10, 10, 5, 5);
        group.spacing = 4;
        group.fitHeight = true;
        // The group overrides a child's own position, so 999 must leave no trace in the result.
        // Hidden is 1000 high to make any space reserved for it obvious.
        var a = ui.Element("A", new(999, 999), new(50, 20), list.transform);
        var hidden = ui.Element("Hidden", Vector2.Zero, new(50, 1000), list.transform);
        var b = ui.Element("B", Vector2.Zero, new(80, 30), list.transform);
        var c = ui.Element("C", Vector2.Zero, new(60, 10), list.transform);
        hidden.SetActive(false);
        // C is created last but moved to the front, which shows that sibling order decides the
        // stacking, not creation order.
        c.transform.SetSiblingIndex(0);

        ui.Host.Step();

        // C starts at 100 + 5 = 105, A at 105 + 10 + 4 = 119 and B at 119 + 20 + 4 = 143. The
        // inactive child adds neither height nor spacing.
        Assert.Equal(new[] { 105f, 119f, 143f }, new[] { c, a, b }.Select(e => e.GetComponent<UiRect>()!.screenRect.y));
        Assert.All(new[] { a, b, c }, e => Assert.Equal(110f, e.GetComponent<UiRect>()!.screenRect.x));
        Assert.Equal(5 + 10 + 4 + 20 + 4 + 30 + 5, list.GetComponent<UiRect>()!.sizeDelta.Y);
    }

    [Fact]
    public void Horizontal_group_lines_children_up_and_can_make_them_its_height()
    {
        using var ui = new UiFixture();
        // The row starts with no width, so the 130 asserted below can come only from fitWidth: 50
        // + 10 + 70. Its height of 100 is what controlChildHeight hands to children that ask for
        // 20.
        var row = ui.Element("Row", new(0, 0), new(0, 100));
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10;
        group.controlChildHeight = true;
        group.fitWidth = true;
        var a = ui.Element("A", Vector2.Zero, new(50, 20), row.transform).GetComponent<UiRect>()!;
        var b = ui.Element("B", Vector2.Zero, new(70, 20), row.transform).GetComponent<UiRect>()!;

        ui.Host.Step();

        Assert.Equal(new RectF(0, 0, 50, 100), a.screenRect);
        Assert.Equal(new RectF(60, 0, 70, 100), b.screenRect);
        Assert.Equal(130f, row.GetComponent<UiRect>()!.sizeDelta.X);
    }

    /// <summary>
    /// With columns at 0 the count comes from the width: three cells take 3 × 100 + 2 × 10 = 320 of
    /// 350, and a fourth would need 430. Cell 4 then lies in the second row at (110, 55); with two
    /// columns it opens the third row at (0, 110).
    /// </summary>
    [Theory]
    [InlineData(0, 4, 3)]
    [InlineData(2, 4, 2)]
    public void Grid_fills_rows_left_to_right(int columns, int index, int expectedColumn)
    {
        using var ui = new UiFixture();
        var grid = ui.Element("Grid", new(0, 0), new(350, 500));
        var group = grid.AddComponent<GridLayoutGroup>();
        group.cellSize = new Vector2(100, 50);
        group.spacing = new Vector2(10, 5);
        group.columns = columns;
        var cells = Enumerable.Range(0, 6).Select(i => ui.Element("Cell" + i, Vector2.Zero, new(1, 1), grid.transform).GetComponent<UiRect>()!).ToList();

        ui.Host.Step();

        int perRow = columns > 0 ? columns : 3;
        var r = cells[index].screenRect;
        // expectedColumn only picks the expected x, 110 for the value 3 and 0 otherwise; it is not
        // a zero-based index. The row step of 55 is the cell height of 50 plus the spacing of 5.
        Assert.Equal(new RectF(expectedColumn == 3 ? 110 : 0, (index / perRow) * 55, 100, 50), r);
    }
}
