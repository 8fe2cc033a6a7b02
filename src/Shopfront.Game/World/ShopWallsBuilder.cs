using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The walls, 3 m high: the front with its door and two windows, the sides and back, the two removable walls
/// between the shop and its expansions, and the signs on the front. Outer walls are brick with a thin skin of
/// the shop's colourable surface on their inside faces; the removable walls are that surface through and
/// through, since both of their sides are indoors.
/// </summary>
public static class ShopWallsBuilder
{
    public const float Height = 3f;
    public const float Thickness = 0.2f;
    public const float DoorHeight = 2.2f;
    public const float SillHeight = 0.9f;
    public const float LintelHeight = 2.4f;

    private const float Skin = 0.01f;
    private const float LedgeLift = 0.02f;
    private const float SkirtingHeight = 0.1f;
    private const float SkirtingDepth = 0.015f;
    private const float CeilingThickness = 0.1f;
    private const float T = Thickness;

    public static ShopWalls Build()
    {
        BuildFront();
        var (removeWall, removeWallLV2) = BuildMainSides();
        BuildExpansionWalls();
        var door = DoorBuilder.Build();
        var (opener, name) = BuildSigns();
        BuildCeiling();
        return new ShopWalls { RemoveWall = removeWall, RemoveWallLV2 = removeWallLV2, Door = door, OpenSign = opener, ShopName = name };
    }

    private static void BuildFront()
    {
        var front = Blocks.Group("FrontWall");
        front.gameObject.AddComponent<NavObstacle>();
        Wall("FrontWestEnd", front, new Vector3(-6f - T, 0f, -T), new Vector3(-5f, Height, 0f), WallFaces.North);
        Window("WestWindow", front, -5f, -2f);
        Wall("FrontWestOfDoor", front, new Vector3(-2f, 0f, -T), new Vector3(-1f, Height, 0f), WallFaces.North);
        Wall("DoorLintel", front, new Vector3(-1f, DoorHeight, -T), new Vector3(1f, Height, 0f), WallFaces.North);
        Wall("FrontEastOfDoor", front, new Vector3(1f, 0f, -T), new Vector3(2f, Height, 0f), WallFaces.North);
        Window("EastWindow", front, 2f, 5f);
        Wall("FrontEastEnd", front, new Vector3(5f, 0f, -T), new Vector3(6f, Height, 0f), WallFaces.North);
    }

    private static void Window(string name, Transform parent, float x0, float x1)
    {
        Wall(name + "Sill", parent, new Vector3(x0, 0f, -T), new Vector3(x1, SillHeight, 0f), WallFaces.North);
        Wall(name + "Lintel", parent, new Vector3(x0, LintelHeight, -T), new Vector3(x1, Height, 0f), WallFaces.North);
        Blocks.Span(name + "Glass", parent, new Vector3(x0, SillHeight, -0.12f), new Vector3(x1, LintelHeight, -0.08f), ShopLook.Glass);
        // The ledge stands a little proud of the sill and its skin on every side, so no two faces share a depth.
        Blocks.Span(name + "Ledge", parent, new Vector3(x0 - 0.05f, SillHeight - 0.04f, -T - 0.04f), new Vector3(x1 + 0.05f, SillHeight + LedgeLift, 0.06f), ShopLook.WindowFrame, Solidity.None);
    }

    private static (GameObject First, GameObject Second) BuildMainSides()
    {
        var sides = Blocks.Group("ShopWalls");
        sides.gameObject.AddComponent<NavObstacle>();
        Wall("WestWall", sides, new Vector3(-6f - T, 0f, 0f), new Vector3(-6f, Height, 10f), WallFaces.East);

        // Both come away when the player buys the expansion behind them.
        var first = Wall("removeWall", null, new Vector3(6f - (T / 2f), 0f, 0f), new Vector3(6f + (T / 2f), Height, 10f - (T / 2f)), WallFaces.None, ShopLook.ShopMaterial);
        var second = Wall("removeWallLV2", null, new Vector3(-6f, 0f, 10f - (T / 2f)), new Vector3(12f, Height, 10f + (T / 2f)), WallFaces.None, ShopLook.ShopMaterial);
        return (first, second);
    }

    private static void BuildExpansionWalls()
    {
        var first = Blocks.Group("Expansion1Walls");
        first.gameObject.AddComponent<NavObstacle>();
        Wall("Expansion1Front", first, new Vector3(6f, 0f, -T), new Vector3(12f + T, Height, 0f), WallFaces.North);
        Wall("Expansion1East", first, new Vector3(12f, 0f, 0f), new Vector3(12f + T, Height, 10f), WallFaces.West);

        var second = Blocks.Group("Expansion2Walls");
        second.gameObject.AddComponent<NavObstacle>();
        Wall("Expansion2West", second, new Vector3(-6f - T, 0f, 10f), new Vector3(-6f, Height, 16f), WallFaces.East);
        Wall("Expansion2East", second, new Vector3(12f, 0f, 10f), new Vector3(12f + T, Height, 16f), WallFaces.West);
        Wall("Expansion2Back", second, new Vector3(-6f - T, 0f, 16f), new Vector3(12f + T, Height, 16f + T), WallFaces.South);
    }

    private static (GameObject Opener, WorldText ShopName) BuildSigns()
    {
        // Hangs inside by the door, facing in; clicking it opens or closes the shop.
        var opener = new GameObject("DoorOpener") { layer = Layers.InteractableLayer };
        opener.transform.position = new Vector3(1.4f, 1.6f, 0.15f);
        opener.transform.rotation = Rotation.Euler(0f, 180f, 0f);
        opener.AddComponent<BoxCollider>().size = new Vector3(0.42f, 0.26f, 0.04f);
        Blocks.Box("Board", opener.transform, Vector3.Zero, new Vector3(0.4f, 0.24f, 0.02f), ShopLook.SignCard, Solidity.None, Layers.InteractableLayer);
        Blocks.Text("Label", opener.transform, new Vector3(0f, 0f, -0.012f), 0f, "CLOSED", 0.08f, Color.FromHex("#B3261E"));

        // The shop's name above the door outside, facing the street.
        var sign = Blocks.Group("ShopSign");
        sign.position = new Vector3(0f, 3.3f, -0.05f);
        Blocks.Box("Board", sign, new Vector3(0f, 0f, 0.06f), new Vector3(3.2f, 0.6f, 0.1f), ShopLook.SignBoard);
        return (opener, Blocks.Text("ShopName", sign, Vector3.Zero, 0f, "My Shop", 0.36f, ShopLook.SignInk));
    }

    /// <summary>
    /// One ceiling over the shop and both expansions (their floors are there from the start), with rows of
    /// light strips set just under it. It has no collider: nothing in the game reaches that high.
    /// </summary>
    private static void BuildCeiling()
    {
        var ceiling = Blocks.Group("Ceiling");
        Blocks.Span("CeilingBoard", ceiling, new Vector3(-6f - T, Height, -T), new Vector3(12f + T, Height + CeilingThickness, 16f + T), ShopLook.Ceiling, Solidity.None);
        // Long strips rather than single panels: a strip is one renderer, so the ceiling stays a few draws.
        for (float z = 2f; z <= 14.5f; z += 3f)
        {
            Blocks.Box("LightStrip", ceiling, new Vector3(3f, Height - 0.005f, z), new Vector3(16f, 0.01f, 0.45f), ShopLook.LightPanel, Solidity.None);
        }
    }

    /// <summary>A wall slab between two corners, its given faces skinned with the shop's surface.</summary>
    private static GameObject Wall(string name, Transform? parent, Vector3 min, Vector3 max, WallFaces inside, Material? core = null)
    {
        var wall = Blocks.Span(name, parent, min, max, core ?? ShopLook.Brick);
        var host = parent;
        var m = ShopLook.ShopMaterial;
        if (inside.HasFlag(WallFaces.North))
        {
            Blocks.Span(name + "Inside", host, min with { Z = max.Z }, max with { Z = max.Z + Skin }, m, Solidity.None);
            Skirting(name, host, min, max, new Vector3(min.X, 0f, max.Z + Skin), new Vector3(max.X, SkirtingHeight, max.Z + Skin + SkirtingDepth));
        }

        if (inside.HasFlag(WallFaces.South))
        {
            Blocks.Span(name + "Inside", host, min with { Z = min.Z - Skin }, max with { Z = min.Z }, m, Solidity.None);
            Skirting(name, host, min, max, new Vector3(min.X, 0f, min.Z - Skin - SkirtingDepth), new Vector3(max.X, SkirtingHeight, min.Z - Skin));
        }

        if (inside.HasFlag(WallFaces.East))
        {
            Blocks.Span(name + "Inside", host, min with { X = max.X }, max with { X = max.X + Skin }, m, Solidity.None);
            Skirting(name, host, min, max, new Vector3(max.X + Skin, 0f, min.Z), new Vector3(max.X + Skin + SkirtingDepth, SkirtingHeight, max.Z));
        }

        if (inside.HasFlag(WallFaces.West))
        {
            Blocks.Span(name + "Inside", host, min with { X = min.X - Skin }, max with { X = min.X }, m, Solidity.None);
            Skirting(name, host, min, max, new Vector3(min.X - Skin - SkirtingDepth, 0f, min.Z), new Vector3(min.X - Skin, SkirtingHeight, max.Z));
        }

        return wall;
    }

    /// <summary>A skirting board along an inside face, for walls that stand on the floor (not lintels).</summary>
    private static void Skirting(string name, Transform? parent, Vector3 wallMin, Vector3 wallMax, Vector3 min, Vector3 max)
    {
        if (wallMin.Y <= 0f && wallMax.Y > SkirtingHeight)
        {
            Blocks.Span(name + "Skirting", parent, min, max, ShopLook.Skirting, Solidity.None);
        }
    }
}
