namespace Shopfront.Platform;

/// <summary>
/// Marks a part of the view that belongs to the player rather than the world (the hands, a carried box):
/// every renderer under this object is drawn in its own pass over the finished scene, so it never sinks into
/// a wall or a door it comes close to.
/// </summary>
public sealed class ViewOverlay : Behaviour
{
}
