/*
 * Tells ShapeMath and WorldShape which fields and routine fit a shape.
 */
namespace Shopfront.Platform;

internal enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
}
