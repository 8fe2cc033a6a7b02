using Shopfront.Platform;

namespace Shopfront.Game;

/// <summary>The per-frame view ray. Its last hit is shared, so the ghost, the drop marker and the drop read one ray.</summary>
public class Raycasting : Behaviour
{
    /// <summary>The view ray's hit of the last frame; holds no collider after a miss.</summary>
    public static RaycastHit hit;

    /// <summary>The box the ray last offered for pick-up.</summary>
    public static BoxDataHolder? boxDataHolder;
}
