using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>The soft dark patch on the floor under a fixture, machine or box, which seats it on the ground.</summary>
public static class ContactShadows
{
    /// <summary>
    /// Well clear of the floor and its grid lines (2 mm), a little wider than the footprint. A few millimetres fought
    /// the floor in the depth buffer: seen from the eye's height at the far side of the shop, the gap between two
    /// near-flat surfaces shrinks to the depth buffer's step there, so the lift is what keeps them apart.
    /// </summary>
    public const float Lift = 0.02f;
    private const float Spread = 0.5f;

    public static GameObject Under(Transform parent, float width, float depth)
    {
        var blob = Blocks.Box("ContactShadow", parent, new Vector3(0f, Lift, 0f), new Vector3(width + Spread, 1f, depth + Spread), ShopLook.ContactShadow, Solidity.None);
        blob.GetComponent<MeshRenderer>()!.mesh = Mesh.Plane;
        return blob;
    }
}
