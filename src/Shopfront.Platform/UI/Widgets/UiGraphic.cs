using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A widget that draws in its element's rectangle and can catch the pointer there.</summary>
public abstract class UiGraphic : Behaviour, IUiPaintable
{
    public Color color = Color.White;

    /// <summary>When on, the element catches pointer events over its rectangle and hides what lies beneath.</summary>
    public bool raycastTarget = true;

    [NonSerialized]
    private UiRect? rectCache;

    public UiRect rectTransform => rectCache.Exists() ? rectCache : rectCache = UiRect.Of(gameObject);

    /// <summary>The tint of a button, slider or field on the same object, white if none.</summary>
    protected Color SelectableTint()
    {
        foreach (var c in gameObject.components)
        {
            if (c is Selectable s && !c.destroyed)
            {
                return s.CurrentTint;
            }
        }

        return Color.White;
    }

    internal static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    void IUiPaintable.Paint(IUiPainter painter, RectF rect, Vector2 unit) => Paint(painter, rect, unit);

    internal abstract void Paint(IUiPainter painter, RectF rect, Vector2 unit);
}
