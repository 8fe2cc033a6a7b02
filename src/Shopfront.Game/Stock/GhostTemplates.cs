using System.Numerics;
using Shopfront.Game.Checkout;
using Shopfront.Game.Interaction;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// One placement ghost per fixture kind, named by the fixture's type text: a see-through box of the fixture's
/// size with a trigger volume that notices walls, fixtures, boxes and people.
/// </summary>
public static class GhostTemplates
{
    /// <summary>
    /// The volume stands this far clear of the floor and of the fixture's sides, so resting on the floor or
    /// standing flush against a neighbour in the next cell does not count as touching.
    /// </summary>
    private const float Clearance = 0.05f;

    /// <summary>The invalid-spot look, shared by every ghost.</summary>
    public static readonly Material Invalid = new("GhostInvalid", new Color(0.95f, 0.2f, 0.18f, 0.45f)) { transparent = true, unlit = true };

    /// <summary>The valid-spot look, shared by every ghost.</summary>
    public static readonly Material Valid = new("GhostValid", new Color(0.2f, 0.85f, 0.35f, 0.45f)) { transparent = true, unlit = true };

    /// <summary>The ghost of a fixture template; the fixture's holder points back at it.</summary>
    public static GameObject Build(GameObject fixture)
    {
        var ghost = Ghost(fixture);
        Link(fixture, ghost);
        return ghost;
    }

    private static GameObject Ghost(GameObject fixture)
    {
        var solid = fixture.GetComponent<BoxCollider>();
        Vector3 size = solid?.size ?? Vector3.One;
        Vector3 centre = solid?.center ?? new Vector3(0f, 0.5f, 0f);

        var root = GameObject.CreateTemplate(fixture.name);
        var body = new GameObject("Body", root.transform);
        body.transform.localPosition = centre;
        body.transform.localScale = size;
        var look = body.AddComponent<MeshRenderer>();
        look.material = Invalid;

        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.center = centre + new Vector3(0f, Clearance / 2f, 0f);
        volume.size = Vector3.Max(size - new Vector3(2f * Clearance, Clearance, 2f * Clearance), new Vector3(0.01f));

        // Switched on by the ghost itself a moment after it appears, so its spawn overlap does not count.
        volume.enabled = false;

        var rb = root.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.useGravity = false;

        var ghost = root.AddComponent<RaycastGhost>();
        ghost.myRenderers.Add(look);
        ghost.materials.Add(Invalid);
        ghost.materials.Add(Valid);
        ghost.myType = fixture;

        // Each frame's tween starts afresh from where the ghost is; an ease-out moves it well on in that first
        // frame, so the ghost keeps up with the aim instead of trailing it.
        ghost.tweenEase = Ease.OutQuad;
        return root;
    }

    private static void Link(GameObject fixture, GameObject ghost)
    {
        if (fixture.GetComponent<ShelfDataHolder>() is { } shelf)
        {
            shelf.myType = ghost;
        }
        else if (fixture.GetComponent<VendingMachineData>() is { } machine)
        {
            machine.myType = ghost;
        }
        else if (fixture.GetComponent<SideCashier>() is { } desk)
        {
            desk.myType = ghost;
        }
    }
}
