/*
 * Measures and places children as one column, with spacing between neighbours only. Preferred adds
 * up heights and takes the widest width, and Arrange walks the same list with a running y.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Stacks children top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    public float spacing;

    /// <summary>When on, every child is made as wide as the group's inside.</summary>
    public bool controlChildWidth;

    protected override Vector2 Preferred(List<UiRect> children, Vector2 current)
    {
        float w = 0f, h = 0f;
        foreach (var c in children)
        {
            w = MathF.Max(w, c.sizeDelta.X);
            h += c.sizeDelta.Y;
        }

        h += spacing * Math.Max(0, children.Count - 1);
        // With controlled widths the children follow the group, so its current width is returned
        // instead of one measured from them.
        return new Vector2(controlChildWidth ? current.X : w + padding.horizontal, h + padding.vertical);
    }

    protected override void Arrange(List<UiRect> children, Vector2 size)
    {
        float y = padding.top;
        foreach (var c in children)
        {
            Put(c, padding.left, y);
            if (controlChildWidth)
            {
                // Only the width changes here, so y still advances by the child's own height.
                c.sizeDelta = c.sizeDelta with { X = size.X - padding.horizontal };
            }

            y += c.sizeDelta.Y + spacing;
        }
    }
}
