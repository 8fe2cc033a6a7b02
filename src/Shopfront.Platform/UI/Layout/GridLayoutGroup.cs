/*
 * Sizes and places children in a grid whose column count comes from ColumnsFor. The base class
 * calls Preferred to fit the group to its children and Arrange to place them, and both work out
 * rows from that same count.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Places children in equal cells, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100f, 100f);
    public Vector2 spacing;

    /// <summary>Cells per row; 0 fits as many as the group's width allows.</summary>
    public int columns;

    public int ColumnsFor(float width)
    {
        if (columns > 0)
        {
            return columns;
        }

        float inside = width - padding.horizontal;
        // Adding one spacing cancels the gap the last cell lacks: 320 wide inside with cells of
        // 100 and spacing 10 gives 330 / 110 = 3.
        return Math.Max(1, (int)MathF.Floor((inside + spacing.X) / (cellSize.X + spacing.X)));
    }

    protected override Vector2 Preferred(List<UiRect> children, Vector2 current)
    {
        int cols = ColumnsFor(current.X);
        int n = children.Count;
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        int rows = (n + cols - 1) / cols;
        int usedCols = Math.Min(cols, Math.Max(n, 1));
        float w = (usedCols * cellSize.X) + (Math.Max(0, usedCols - 1) * spacing.X) + padding.horizontal;
        float h = (rows * cellSize.Y) + (Math.Max(0, rows - 1) * spacing.Y) + padding.vertical;
        // An automatic column count was derived from the current width, so that width is kept.
        return new Vector2(columns > 0 ? w : current.X, h);
    }

    protected override void Arrange(List<UiRect> children, Vector2 size)
    {
        int cols = ColumnsFor(size.X);
        for (int i = 0; i < children.Count; i++)
        {
            int row = i / cols, col = i % cols;
            var c = children[i];
            Put(c, padding.left + (col * (cellSize.X + spacing.X)), padding.top + (row * (cellSize.Y + spacing.Y)));
            c.sizeDelta = cellSize;
        }
    }
}
