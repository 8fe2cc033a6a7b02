namespace Shopfront.Platform;

/// <summary>A trigger collider and the solid collider it touches.</summary>
internal readonly record struct ColliderPair(Collider Trigger, Collider Other);
