/*
 * Builds the colliders, bodies and trigger listeners for test scenes, with Box as the base that
 * Floor and Body build on.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Physics;

/// <summary>Small builders for physics scenes: boxes, volumes, bodies and a contact recorder.</summary>
internal static class PhysicsFixture
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A floor whose top face is at y = 0.</summary>
    public static BoxCollider Floor() => Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));

    /// <summary>
    /// The collider is placed and sized before the Rigidbody joins the same object.
    /// </summary>
    public static Rigidbody Body(string name, Vector3 position, Vector3 size, bool kinematic)
    {
        var box = Box(name, position, size);
        var body = box.gameObject.AddComponent<Rigidbody>();
        body.isKinematic = kinematic;
        return body;
    }

    /// <summary>
    /// The caller owns the list, so several listeners can share one and their lines appear in the
    /// order the contacts were reported. Only a null label falls back to the object's name; an
    /// empty one is kept.
    /// </summary>
    public static ContactLog Listen(GameObject go, List<string> into, string? label = null)
    {
        var log = go.AddComponent<ContactLog>();
        log.Into = into;
        log.Label = label ?? go.name;
        return log;
    }
}
