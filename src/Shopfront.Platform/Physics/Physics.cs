using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Scene queries. Filled in by the physics work.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        return false;
    }
}
