using System.Numerics;

namespace Shopfront.Platform;

/// <summary>A UI component that draws itself over its element's rectangle.</summary>
internal interface IUiPaintable
{
    void Paint(IUiPainter painter, RectF rect, Vector2 unit);
}
