using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>The soft dark patch on the floor under a fixture, machine or box, which seats it on the ground.</summary>
public static class ContactShadows
{
    /// <summary>Just above the floor, under the grid lines' top, and a little wider than the footprint.</summary>
    private const float Lift = 0.003f;
    private const float Spread = 0.5f;

    public static GameObject Under(Transform parent, float width, float depth)
    {
        var blob = Blocks.Box("ContactShadow", parent, new Vector3(0f, Lift, 0f), new Vector3(width + Spread, 1f, depth + Spread), ShopLook.ContactShadow, Solidity.None);
        blob.GetComponent<MeshRenderer>()!.mesh = Mesh.Plane;
        return blob;
    }
}
