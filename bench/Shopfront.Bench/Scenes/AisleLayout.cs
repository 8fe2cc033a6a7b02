using System.Numerics;
using Shopfront.Game.Scenes;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Where a benchmark shop's fixtures stand: rows back to back with aisles between them over the shop and both
/// expansions, leaving the door, the counter and its queue, the player's start and a walkway from the door to
/// the back clear, so customers reach every fixture's front.
/// </summary>
public static class AisleLayout
{
    /// <summary>Gap between neighbours in a row.</summary>
    private const float Gap = 0.05f;

    private const float EastX0 = 1.9f;
    private const float EastX1 = 11.9f;
    private const float WestX0 = -5.9f;
    private const float WestX1 = -1.7f;

    // Each row: the line its backs stand on, which way its fronts face, and the stretch of x it may fill. Rows
    // stand back to back in pairs; between facing fronts runs an aisle of 1.4 m (a body's clearance from both
    // fronts and the spot each front's customers stand on), entered from the walkway up the middle of the shop.
    private static readonly Row[] Rows =
    {
        new(0.05f, true, EastX0, EastX1),
        new(2.85f, false, EastX0, EastX1),
        new(2.85f, true, EastX0, EastX1),
        new(5.65f, false, EastX0, EastX1),
        new(5.65f, true, EastX0, EastX1),
        new(8.45f, false, EastX0, EastX1),
        new(8.45f, true, EastX0, EastX1),
        new(7.8f, false, WestX0, WestX1),
        new(7.8f, true, WestX0, WestX1),
        new(11.95f, false, EastX0, EastX1),
        new(11.95f, false, WestX0, WestX1),
        new(11.95f, true, EastX0, EastX1),
        new(11.95f, true, WestX0, WestX1),
        new(15.95f, false, EastX0, EastX1),
        new(15.95f, false, WestX0, WestX1),
    };

    /// <summary>
    /// Spots for fixtures of the given kinds in order (a kind is an index into the fixture templates), row by
    /// row; throws when they do not all fit.
    /// </summary>
    public static List<(Vector3 Position, Quaternion Rotation)> Place(IReadOnlyList<int> kinds)
    {
        var spots = new List<(Vector3, Quaternion)>();
        int row = 0;
        float x = Rows[0].X0;
        foreach (int kind in kinds)
        {
            var size = ShopTemplates.PrefabObjects[kind]!.GetComponent<BoxCollider>()!.size;
            while (row < Rows.Length && x + size.X > Rows[row].X1 + 1e-4f)
            {
                row++;
                x = row < Rows.Length ? Rows[row].X0 : 0f;
            }

            if (row == Rows.Length)
            {
                throw new InvalidOperationException($"{kinds.Count} fixtures do not fit the aisles");
            }

            var r = Rows[row];

            // A fixture's front (where its customers stand) is on its local -z side: turned half round it faces north.
            float z = r.FacesNorth ? r.Back + (size.Z / 2f) : r.Back - (size.Z / 2f);
            spots.Add((new Vector3(x + (size.X / 2f), 0f, z), Rotation.Euler(0f, r.FacesNorth ? 180f : 0f, 0f)));
            x += size.X + Gap;
        }

        return spots;
    }

    private readonly record struct Row(float Back, bool FacesNorth, float X0, float X1);
}
