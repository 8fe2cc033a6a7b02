using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>The one collider a template's root carries, so the view ray finds the root on the root's layer.</summary>
public static class TemplateSolid
{
    public static BoxCollider Add(GameObject root, Vector3 centre, Vector3 size)
    {
        var c = root.AddComponent<BoxCollider>();
        c.center = centre;
        c.size = size;
        return c;
    }
}
