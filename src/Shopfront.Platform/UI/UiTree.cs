/*
 * Takes a canvas's object tree through two recursive passes, which UiSystem runs in order: Fit,
 * then Visit. Fit works from the leaves up, because a group's size depends on its children's.
 * Visit works from the root down, deriving each rectangle from its parent's and storing it on the
 * UiRect. Parents come before children and earlier siblings before later ones, so the lists it
 * fills run back to front. Given a painter, the same walk also draws.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>One pass over a canvas's object tree: sizes, rectangles, clipping, hit targets and painting.</summary>
internal static class UiTree
{
    /// <summary>Sizes layout groups that follow their children, innermost first.</summary>
    public static void Fit(GameObject go)
    {
        foreach (var child in go.transform.children)
        {
            if (child.gameObject.activeFlag && !child.gameObject.destroyed)
            {
                Fit(child.gameObject);
            }
        }

        foreach (var c in go.components)
        {
            if (c is LayoutGroup g && g.enabled && !c.destroyed && go.GetComponent<UiRect>() is { } own)
            {
                g.FitToChildren(own);
                // Only the first enabled group on an object sizes it.
                return;
            }
        }
    }

    public static void Visit(GameObject go, in RectF parentRect, Vector2 parentUnit, in RectF clip, bool isRoot, IUiPainter? painter, List<UiRect>? hits, List<UiRect>? laid = null)
    {
        UiRect? own = null;
        bool catches = false;
        ScrollRect? scroll = null;
        LayoutGroup? group = null;
        foreach (var c in go.components)
        {
            if (c.destroyed)
            {
                continue;
            }

            // ScrollRect is also an IPointerTarget, so its case must come first; otherwise scroll
            // would stay null and the content would be neither placed nor clipped.
            switch (c)
            {
                case UiRect r:
                    own = r;
                    break;
                case UiGraphic g when g.enabled && g.raycastTarget:
                    catches = true;
                    break;
                case ScrollRect s when s.enabled:
                    scroll = s;
                    catches = true;
                    break;
                case IPointerTarget when c is Behaviour b && b.enabled:
                    catches = true;
                    break;
                case LayoutGroup lg when lg.enabled:
                    group = lg;
                    break;
            }
        }

        RectF rect = parentRect;
        Vector2 unit = parentUnit;
        // The root keeps the window rectangle and scale; an object without a UiRect hands its
        // parent's on to its children.
        if (!isRoot && own is not null)
        {
            rect = own.Resolve(parentRect, parentUnit, out unit);
        }

        if (own is not null)
        {
            own.computedRect = rect;
            own.computedUnit = unit;
            own.computedClip = clip;
            if (laid is not null)
            {
                // Taken before the add, so laid[paintIndex] is this element, which UiSystem checks
                // to reject a stale index.
                own.paintIndex = laid.Count;
                laid.Add(own);
            }

            // A root that caught the pointer would take it across the whole window.
            if (catches && !isRoot)
            {
                hits?.Add(own);
            }
        }

        if (painter is not null)
        {
            foreach (var c in go.components)
            {
                if (c is IUiPaintable p && c is Behaviour b && b.enabled && !c.destroyed)
                {
                    p.Paint(painter, rect, unit);
                }
            }
        }

        group?.ArrangeChildren(rect, unit);
        var childClip = clip;
        if (scroll is not null)
        {
            scroll.PlaceContent(rect, unit);
            // A view spanning x 100 to 300 under a clip ending at 250 leaves its children 100 to
            // 250.
            childClip = clip.Intersect(rect);
            painter?.PushClip(childClip);
        }

        foreach (var child in go.transform.children)
        {
            var cg = child.gameObject;
            if (cg.activeFlag && !cg.destroyed)
            {
                Visit(cg, rect, unit, childClip, false, painter, hits, laid);
            }
        }

        // Popped only once the whole subtree has painted, to balance the push above.
        if (scroll is not null)
        {
            painter?.PopClip();
        }
    }
}
