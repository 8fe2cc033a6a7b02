using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The open ground in front of the shop: one solid slab (the layer delivered boxes land on) with a sidewalk
/// strip and a street drawn on it, ground beyond it out to the horizon, the invisible edges that keep the
/// player on the slab, a row of buildings across the street, and the recycling corner where empty boxes are
/// thrown away.
/// </summary>
public static class OutsideBuilder
{
    public static readonly Vector3 RecyclingCentre = new(15f, 0f, -1.5f);

    /// <summary>The edges of the slab the player walks on outside: x from -Reach to Reach, z from -Depth to 0.</summary>
    public const float Reach = 20f;
    public const float Depth = 12f;

    /// <summary>Where a player who fell out of the world is put back: on the sidewalk, facing the door.</summary>
    public static readonly Vector3 DoorStep = new(0f, 0f, -1.5f);

    /// <summary>The drawn ground reaches this far from the shop, inside the camera's far plane.</summary>
    private const float Horizon = 280f;

    private const float EdgeHeight = 6f;
    private const float EdgeThickness = 0.5f;

    public static Outside Build()
    {
        Blocks.Span("Ground", null, new Vector3(-Reach, -0.1f, -Depth), new Vector3(Reach, 0f, 0f), ShopLook.Pavement, layer: Layers.OpenGroundLayer);

        // Drawn only, a little below the slab so the two never fight over the same depth.
        Blocks.Span("FarGround", null, new Vector3(-Horizon, -0.1f, -Horizon), new Vector3(Horizon, -0.05f, Horizon), ShopLook.Grass, Solidity.None);

        var marks = Blocks.Group("GroundMarkings");
        Blocks.Span("Sidewalk", marks, new Vector3(-Horizon, 0f, -3f), new Vector3(Horizon, 0.003f, 0f), ShopLook.Sidewalk, Solidity.None, Layers.OpenGroundLayer);
        Blocks.Span("Kerb", marks, new Vector3(-Horizon, 0f, -3.15f), new Vector3(Horizon, 0.004f, -3f), ShopLook.LaneMark, Solidity.None, Layers.OpenGroundLayer);
        Blocks.Span("Street", marks, new Vector3(-Horizon, 0f, -11.5f), new Vector3(Horizon, 0.003f, -7f), ShopLook.Street, Solidity.None, Layers.OpenGroundLayer);
        for (float x = -58f; x < 60f; x += 3f)
        {
            Blocks.Box("LaneDash", marks, new Vector3(x, 0.0035f, -9.25f), new Vector3(1.5f, 0.001f, 0.12f), ShopLook.LaneMark, Solidity.None, Layers.OpenGroundLayer);
        }

        BuildEdges();
        BuildStreetFront();
        var (zone, bins) = BuildRecycling();
        return new Outside { BoxDestroyer = zone, TrashBins = bins, DoorStep = Blocks.Point("DoorStep", null, DoorStep).transform };
    }

    /// <summary>
    /// Invisible walls round the slab: along its west, south and east edges, and along its north edge beside
    /// the shop, where there is no floor behind. They stop bodies only; rays pass them.
    /// </summary>
    private static void BuildEdges()
    {
        var edges = Blocks.Group("WorldEdges");
        const float T = EdgeThickness, H = EdgeHeight;
        Edge("West", edges, new Vector3(-Reach - T, 0f, -Depth - T), new Vector3(-Reach, H, T));
        Edge("East", edges, new Vector3(Reach, 0f, -Depth - T), new Vector3(Reach + T, H, T));
        Edge("South", edges, new Vector3(-Reach - T, 0f, -Depth - T), new Vector3(Reach + T, H, -Depth));
        Edge("NorthWest", edges, new Vector3(-Reach, 0f, 0f), new Vector3(-6f - ShopWallsBuilder.Thickness, H, T));
        Edge("NorthEast", edges, new Vector3(12f + ShopWallsBuilder.Thickness, 0f, 0f), new Vector3(Reach, H, T));
    }

    /// <summary>
    /// Simple blocks facing the shop from beyond the street: a body, a band of windows per storey split by
    /// piers, and a darker cornice. Drawn only; the world's south edge keeps the player off them.
    /// </summary>
    private static void BuildStreetFront()
    {
        var row = Blocks.Group("StreetFront");
        var bodies = new[] { ShopLook.Facade, ShopLook.FacadeBrick, ShopLook.FacadeDark, ShopLook.Facade, ShopLook.FacadeBrick };
        const float Front = -Depth - 3f, Width = 14f, Gap = 2f, StoreyHeight = 3.2f;
        for (int i = 0; i < bodies.Length; i++)
        {
            float x0 = -((bodies.Length * (Width + Gap)) / 2f) + (i * (Width + Gap));
            int storeys = 3 + (i % 2);
            float top = storeys * StoreyHeight;
            var b = Blocks.Group("Building" + i, row);
            Blocks.Span("Body", b, new Vector3(x0, 0f, Front - 10f), new Vector3(x0 + Width, top, Front), bodies[i], Solidity.None);
            Blocks.Span("Cornice", b, new Vector3(x0 - 0.2f, top, Front - 10f), new Vector3(x0 + Width + 0.2f, top + 0.4f, Front + 0.2f), ShopLook.FacadeDark, Solidity.None);
            for (int s = 0; s < storeys; s++)
            {
                float y = (s * StoreyHeight) + 1f;
                Blocks.Span("Windows", b, new Vector3(x0 + 0.8f, y, Front), new Vector3(x0 + Width - 0.8f, y + 1.5f, Front + 0.05f), ShopLook.DarkWindow, Solidity.None);
            }

            for (float px = x0 + 3.3f; px < x0 + Width - 1f; px += 3.5f)
            {
                Blocks.Span("Pier", b, new Vector3(px, 0f, Front), new Vector3(px + 0.4f, top, Front + 0.1f), bodies[i], Solidity.None);
            }
        }
    }

    private static void Edge(string name, Transform parent, Vector3 min, Vector3 max) =>
        Blocks.Span(name, parent, min, max, null, Solidity.Solid, Layers.BodyBlockerLayer);

    private static (GameObject Zone, List<GameObject> Bins) BuildRecycling()
    {
        // A box thrown onto the square is taken away; the square is marked by a green border.
        var zone = new GameObject("BoxDestroyer");
        zone.transform.position = RecyclingCentre;
        var volume = zone.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(2f, 1.5f, 2f);
        volume.center = new Vector3(0f, 0.75f, 0f);
        var z = zone.transform;
        const float Edge = 0.08f, Lift = 0.005f;
        Blocks.Box("BorderSouth", z, new Vector3(0f, Lift, -1f + (Edge / 2f)), new Vector3(2f, 0.002f, Edge), ShopLook.RecycleMark, Solidity.None);
        Blocks.Box("BorderNorth", z, new Vector3(0f, Lift, 1f - (Edge / 2f)), new Vector3(2f, 0.002f, Edge), ShopLook.RecycleMark, Solidity.None);
        Blocks.Box("BorderWest", z, new Vector3(-1f + (Edge / 2f), Lift, 0f), new Vector3(Edge, 0.002f, 2f), ShopLook.RecycleMark, Solidity.None);
        Blocks.Box("BorderEast", z, new Vector3(1f - (Edge / 2f), Lift, 0f), new Vector3(Edge, 0.002f, 2f), ShopLook.RecycleMark, Solidity.None);

        var bins = new List<GameObject>();
        for (int i = 0; i < 2; i++)
        {
            var bin = new GameObject("TrashEnter");
            bins.Add(bin);
            bin.transform.position = RecyclingCentre + new Vector3(1.6f, 0f, -0.5f + i);
            var mouth = bin.AddComponent<BoxCollider>();
            mouth.isTrigger = true;
            mouth.size = new Vector3(0.6f, 0.3f, 0.6f);
            mouth.center = new Vector3(0f, 0.95f, 0f);
            var b = Blocks.Box("Bin", bin.transform, new Vector3(0f, 0.45f, 0f), new Vector3(0.6f, 0.9f, 0.6f), ShopLook.TrashBin);
            b.GetComponent<MeshRenderer>()!.mesh = Mesh.Cylinder;
        }

        return (zone, bins);
    }
}
