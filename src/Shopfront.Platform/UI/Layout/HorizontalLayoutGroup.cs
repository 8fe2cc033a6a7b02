/*
 * Measures and places children as one row, with spacing between neighbours only. Preferred adds up
 * widths and takes the tallest height, and Arrange walks the same list with a running x.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Lines children up left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    public float spacing;

    /// <summary>When on, every child is made as tall as the group's inside.</summary>
    public bool controlChildHeight;

    protected override Vector2 Preferred(List<UiRect> children, Vector2 current)
    {
        float w = 0f, h = 0f;
        foreach (var c in children)
        {
            w += c.sizeDelta.X;
            h = MathF.Max(h, c.sizeDelta.Y);
        }

        w += spacing * Math.Max(0, children.Count - 1);
        // With controlled heights the children follow the group, so its current height is returned
        // instead of one measured from them.
        return new Vector2(w + padding.horizontal, controlChildHeight ? current.Y : h + padding.vertical);
    }

    protected override void Arrange(List<UiRect> children, Vector2 size)
    {
        float x = padding.left;
        foreach (var c in children)
        {
            Put(c, x, padding.top);
            if (controlChildHeight)
            {
                // Put made both anchors coincide, so sizeDelta is the child's whole size.
                c.sizeDelta = c.sizeDelta with { Y = size.Y - padding.vertical };
            }

            x += c.sizeDelta.X + spacing;
        }
    }
}
