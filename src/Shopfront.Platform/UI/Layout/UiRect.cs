using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Where a UI element sits inside its parent element, in reference pixels of a 1920×1080 screen, y growing
/// downwards: anchors (0,0) are the parent's top-left corner and (1,1) its bottom-right. The pivot is the point
/// of the element that <see cref="anchoredPosition"/> places, measured from the anchors' reference point, and
/// the point the element scales about. Layout groups and scroll views drive the fields of their children.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;

    /// <summary>The size beyond the anchors' span: the whole size when both anchors coincide.</summary>
    public Vector2 sizeDelta = new(100f, 100f);

    /// <summary>Scales the element and everything under it about its pivot (pop-in tweens write it).</summary>
    public Vector3 localScale = Vector3.One;

    [NonSerialized]
    internal RectF computedRect;

    [NonSerialized]
    internal RectF computedClip;

    [NonSerialized]
    internal Vector2 computedUnit;

    /// <summary>Where the element came in the last layout's walk, back to front.</summary>
    [NonSerialized]
    internal int paintIndex;

    /// <summary>The element's rectangle in window pixels, as of the last UI pass.</summary>
    public RectF screenRect => computedRect;

    /// <summary>Window pixels per reference pixel for this element (canvas scale times the scales above it).</summary>
    public Vector2 pixelScale => computedUnit;

    /// <summary>The UI rect of an object, added if it has none yet.</summary>
    public static UiRect Of(GameObject go) => go.GetComponent<UiRect>() ?? go.AddComponent<UiRect>();

    /// <summary>Fills the parent, optionally inset by a margin on every side.</summary>
    public UiRect Stretch(float margin = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2f * margin, -2f * margin);
        return this;
    }

    /// <summary>Pins the element's top-left corner to the parent's top-left corner, at an offset, with a fixed size.</summary>
    public UiRect PlaceTopLeft(Vector2 position, Vector2 size)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.Zero;
        pivot = Vector2.Zero;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Centres the element on a point of the parent given in anchor space (0..1), with a fixed size.</summary>
    public UiRect PlaceAt(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        pivot = new Vector2(0.5f, 0.5f);
        anchoredPosition = offset;
        sizeDelta = size;
        return this;
    }

    /// <summary>The element's rectangle inside a parent rectangle, with <paramref name="unit"/> window pixels per reference pixel.</summary>
    internal RectF Resolve(in RectF parent, Vector2 unit, out Vector2 childUnit)
    {
        float ax0 = parent.x + (anchorMin.X * parent.width), ax1 = parent.x + (anchorMax.X * parent.width);
        float ay0 = parent.y + (anchorMin.Y * parent.height), ay1 = parent.y + (anchorMax.Y * parent.height);
        float w = ax1 - ax0 + (sizeDelta.X * unit.X);
        float h = ay1 - ay0 + (sizeDelta.Y * unit.Y);
        float px = ax0 + ((ax1 - ax0) * pivot.X) + (anchoredPosition.X * unit.X);
        float py = ay0 + ((ay1 - ay0) * pivot.Y) + (anchoredPosition.Y * unit.Y);
        float sx = localScale.X, sy = localScale.Y;
        childUnit = new Vector2(unit.X * sx, unit.Y * sy);
        float x = px - (pivot.X * w * sx);
        float y = py - (pivot.Y * h * sy);
        return new RectF(x, y, w * sx, h * sy);
    }
}
