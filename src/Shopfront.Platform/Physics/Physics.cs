using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Scene queries against the running host's physics world; with no host they meet nothing.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Colliders here stop bodies only: a ray cast without a mask passes through them.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>What a ray cast without a mask meets: every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public static Vector3 gravity => GameHost.Current?.Physics.gravity ?? new Vector3(0f, -9.81f, 0f);

    /// <summary>The nearest solid collider on the ray within the distance, on a layer of the mask.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        hit = default;
        return GameHost.Current?.Physics.Raycast(origin, direction, out hit, maxDistance, layerMask) ?? false;
    }

    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        GameHost.Current?.Physics.RaycastAll(origin, direction, maxDistance, layerMask) ?? Array.Empty<RaycastHit>();

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers, bool includeTriggers = false) =>
        GameHost.Current?.Physics.OverlapBox(center, halfExtents, orientation, layerMask, includeTriggers) ?? Array.Empty<Collider>();

    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask = AllLayers, bool includeTriggers = false) =>
        GameHost.Current?.Physics.CheckBox(center, halfExtents, orientation, layerMask, includeTriggers) ?? false;
}
