using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Places the shown children of its element one after another, in child order, from the top-left inside
/// the padding. It drives each child's anchors and pivot (top-left) and position. With
/// <see cref="fitWidth"/>/<see cref="fitHeight"/> the group's own size follows its children, as list content does.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding padding;
    public bool fitWidth;
    public bool fitHeight;

    [NonSerialized]
    private readonly List<UiRect> shown = new();

    /// <summary>The children that take part: shown objects with a UI rect, in order.</summary>
    protected List<UiRect> ShownChildren()
    {
        shown.Clear();
        foreach (var child in transform.children)
        {
            var go = child.gameObject;
            if (!go.activeFlag || go.destroyed)
            {
                continue;
            }

            var r = go.GetComponent<UiRect>();
            if (r is not null)
            {
                shown.Add(r);
            }
        }

        return shown;
    }

    /// <summary>The size the children need, padding included, given the group's current size.</summary>
    protected abstract Vector2 Preferred(List<UiRect> children, Vector2 current);

    /// <summary>Positions the children inside a group of this size (reference pixels).</summary>
    protected abstract void Arrange(List<UiRect> children, Vector2 size);

    internal void FitToChildren(UiRect own)
    {
        if (!fitWidth && !fitHeight)
        {
            return;
        }

        var want = Preferred(ShownChildren(), own.sizeDelta);
        var size = own.sizeDelta;
        if (fitWidth)
        {
            size.X = want.X;
        }

        if (fitHeight)
        {
            size.Y = want.Y;
        }

        own.sizeDelta = size;
    }

    internal void ArrangeChildren(in RectF rect, Vector2 unit)
    {
        if (unit.X <= 0f || unit.Y <= 0f)
        {
            return;
        }

        Arrange(ShownChildren(), new Vector2(rect.width / unit.X, rect.height / unit.Y));
    }

    protected static void Put(UiRect child, float x, float y)
    {
        child.anchorMin = Vector2.Zero;
        child.anchorMax = Vector2.Zero;
        child.pivot = Vector2.Zero;
        child.anchoredPosition = new Vector2(x, y);
    }
}
