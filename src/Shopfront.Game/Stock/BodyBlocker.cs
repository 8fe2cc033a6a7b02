using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// The box every fixture template gets once around its body, on the blocker layer: it stops the player and
/// other bodies whatever the fixture's own colliders are switched to, and rays, ghosts and drop markers pass it.
/// </summary>
public static class BodyBlocker
{
    public const string Name = "BodyBlocker";

    /// <summary>How far the blocker stands out from the body's sides, so the camera never reaches a face.</summary>
    public const float Margin = 0.05f;

    public static BoxCollider Add(GameObject fixture)
    {
        var body = fixture.GetComponent<BoxCollider>();
        Vector3 size = body?.size ?? Vector3.One;
        Vector3 centre = body?.center ?? new Vector3(0f, size.Y / 2f, 0f);
        var go = new GameObject(Name, fixture.transform) { layer = Layers.BodyBlockerLayer };
        var blocker = go.AddComponent<BoxCollider>();
        blocker.center = centre;
        blocker.size = size + new Vector3(2f * Margin, 0f, 2f * Margin);
        return blocker;
    }
}
