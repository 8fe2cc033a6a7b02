/*
 * Lays the ground in front of the shop as one slab whose top is at y = 0, with thin collider-free
 * strips on it for sidewalk, kerb and street. Build then calls BuildRecycling, which places a
 * trigger square and two bins around RecyclingCentre and returns them as the Outside result.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Scenes;

/// <summary>
/// The open ground in front of the shop: one solid slab (the layer delivered boxes land on) with a sidewalk
/// strip and a street drawn on it, and the recycling corner where empty boxes are thrown away.
/// </summary>
public static class OutsideBuilder
{
    public static readonly Vector3 RecyclingCentre = new(15f, 0f, -1.5f);

    public static Outside Build()
    {
        Blocks.Span("Ground", null, new Vector3(-20f, -0.1f, -12f), new Vector3(20f, 0f, 0f), ShopLook.Pavement, layer: Layers.OpenGroundLayer);

        // The strips have different top heights, 0.003 for sidewalk and street and 0.004 for the
        // kerb, so each stays visible above the slab.
        var marks = Blocks.Group("GroundMarkings");
        Blocks.Span("Sidewalk", marks, new Vector3(-20f, 0f, -3f), new Vector3(20f, 0.003f, 0f), ShopLook.Sidewalk, Solidity.None, Layers.OpenGroundLayer);
        Blocks.Span("Kerb", marks, new Vector3(-20f, 0f, -3.15f), new Vector3(20f, 0.004f, -3f), ShopLook.LaneMark, Solidity.None, Layers.OpenGroundLayer);
        Blocks.Span("Street", marks, new Vector3(-20f, 0f, -11.5f), new Vector3(20f, 0.003f, -7f), ShopLook.Street, Solidity.None, Layers.OpenGroundLayer);
        // Steps of 3 with dashes 1.5 long leave equal gaps: 13 dashes, centred from x = -19 to 17.
        for (float x = -19f; x < 20f; x += 3f)
        {
            // Spans y 0.003 to 0.004, resting on the street's top; z = -9.25 is the middle of the
            // street's -11.5 to -7.
            Blocks.Box("LaneDash", marks, new Vector3(x, 0.0035f, -9.25f), new Vector3(1.5f, 0.001f, 0.12f), ShopLook.LaneMark, Solidity.None, Layers.OpenGroundLayer);
        }

        return BuildRecycling();
    }

    private static Outside BuildRecycling()
    {
        // A box thrown onto the square is taken away; the square is marked by a green border.
        var zone = new GameObject("BoxDestroyer");
        zone.transform.position = RecyclingCentre;
        var volume = zone.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(2f, 1.5f, 2f);
        // Half the height, so the volume stands on the ground and reaches up to 1.5.
        volume.center = new Vector3(0f, 0.75f, 0f);
        var z = zone.transform;
        const float Edge = 0.08f, Lift = 0.005f;
        // Moved in by half its width, so the border's outer edge matches the trigger's edge at 1
        // from the centre.
        Blocks.Box("BorderSouth", z, new Vector3(0f, Lift, -1f + (Edge / 2f)), new Vector3(2f, 0.002f, Edge), ShopLook.RecycleMark, Solidity.None);
        Blocks.Box("BorderNorth", z, new Vector3(0f, Lift, 1f - (Edge / 2f)), new Vector3(2f, 0.002f, Edge), ShopLook.RecycleMark, Solidity.None);
        Blocks.Box("BorderWest", z, new Vector3(-1f + (Edge / 2f), Lift, 0f), new Vector3(Edge, 0.002f, 2f), ShopLook.RecycleMark, Solidity.None);
        Blocks.Box("BorderEast", z, new Vector3(1f - (Edge / 2f), Lift, 0f), new Vector3(Edge, 0.002f, 2f), ShopLook.RecycleMark, Solidity.None);

        var bins = new List<GameObject>();
        for (int i = 0; i < 2; i++)
        {
            var bin = new GameObject("TrashEnter");
            bins.Add(bin);
            // Puts the bins at x = 16.6, z = -2 and -1; their near side at 16.3 clears the
            // square's edge at 16.
            bin.transform.position = RecyclingCentre + new Vector3(1.6f, 0f, -0.5f + i);
            var mouth = bin.AddComponent<BoxCollider>();
            mouth.isTrigger = true;
            mouth.size = new Vector3(0.6f, 0.3f, 0.6f);
            // The trigger covers y 0.8 to 1.1, straddling the bin's top at 0.9.
            mouth.center = new Vector3(0f, 0.95f, 0f);
            var b = Blocks.Box("Bin", bin.transform, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), ShopLook.TrashBin);
            b.GetComponent<MeshRenderer>()!.mesh = Mesh.Cylinder;
        }

        return new Outside { BoxDestroyer = zone, TrashBins = bins };
    }
}
