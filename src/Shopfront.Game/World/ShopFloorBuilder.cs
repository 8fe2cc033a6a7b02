using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.World;

/// <summary>
/// The three shop floors on the placement layer, each a thin solid slab with its top at y = 0 and the 1 m grid
/// drawn on it in a shade darker. The expansions' floors are there from the start; only their walls come away.
/// </summary>
public static class ShopFloorBuilder
{
    private const float SlabThickness = 0.1f;
    private const float LineWidth = 0.02f;
    private const float LineHeight = 0.002f;

    /// <summary>Builds the three floors and returns the main shop's, which build mode draws its grid over.</summary>
    public static GameObject Build()
    {
        var main = Floor("ShopFloor", new Vector2(-6f, 0f), new Vector2(6f, 10f));
        Floor("ExpansionFloor1", new Vector2(6f, 0f), new Vector2(12f, 10f));
        Floor("ExpansionFloor2", new Vector2(-6f, 10f), new Vector2(12f, 16f));
        return main;
    }

    /// <summary>A floor from corner <paramref name="min"/> to <paramref name="max"/> in x/z.</summary>
    private static GameObject Floor(string name, Vector2 min, Vector2 max)
    {
        var slab = Blocks.Span(name, null, new Vector3(min.X, -SlabThickness, min.Y), new Vector3(max.X, 0f, max.Y), ShopLook.Floor, layer: Layers.PlacementFloorLayer);

        // Lines sit just above the slab and have no colliders, so rays still land on the floor itself.
        var grid = Blocks.Group(name + "Grid");
        float y = LineHeight / 2f;
        for (float x = min.X + 1f; x < max.X - 0.5f; x += 1f)
        {
            Blocks.Box("Line", grid, new Vector3(x, y, (min.Y + max.Y) / 2f), new Vector3(LineWidth, LineHeight, max.Y - min.Y), ShopLook.GridLine, Solidity.None, Layers.PlacementFloorLayer);
        }

        for (float z = min.Y + 1f; z < max.Y - 0.5f; z += 1f)
        {
            Blocks.Box("Line", grid, new Vector3((min.X + max.X) / 2f, y, z), new Vector3(max.X - min.X, LineHeight, LineWidth), ShopLook.GridLine, Solidity.None, Layers.PlacementFloorLayer);
        }

        return slab;
    }
}
