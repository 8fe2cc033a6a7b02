/*
 * Tells Mesh whether its shape is a built-in primitive or, for Custom, comes from its own vertex
 * arrays.
 */
namespace Shopfront.Platform;

public enum MeshKind
{
    Cube,
    Cylinder,
    Sphere,
    Capsule,
    Plane,
    Custom,
}
