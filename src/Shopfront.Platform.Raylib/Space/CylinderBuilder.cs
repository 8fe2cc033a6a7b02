using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The unit cylinder: 1 wide and 1 high, centred, as one band of sides and two flat caps. Lit per vertex, a
/// side split into stacks shades exactly like one band, so the band saves the software renderer most of the
/// triangles of a row of cylinders.
/// </summary>
public static class CylinderBuilder
{
    public static MeshData Build(int slices = 16)
    {
        const float radius = 0.5f, half = 0.5f;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();

        // Sides: a ring at the bottom and one at the top, with a seam column so each ring closes on itself.
        for (int s = 0; s <= slices; s++)
        {
            float phi = 2f * MathF.PI * s / slices;
            var outward = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            positions.Add((outward * radius) - new Vector3(0f, half, 0f));
            positions.Add((outward * radius) + new Vector3(0f, half, 0f));
            normals.Add(outward);
            normals.Add(outward);
        }

        for (int s = 0; s < slices; s++)
        {
            int a = 2 * s, b = a + 1, c = a + 2, d = a + 3;

            // Counter-clockwise seen from outside.
            indices.AddRange([a, b, c, c, b, d]);
        }

        Cap(+1f);
        Cap(-1f);
        return new MeshData(positions.ToArray(), normals.ToArray(), indices.ToArray());

        void Cap(float side)
        {
            int first = positions.Count;
            var up = new Vector3(0f, side, 0f);
            for (int s = 0; s < slices; s++)
            {
                float phi = 2f * MathF.PI * s / slices;
                positions.Add(new Vector3(MathF.Cos(phi) * radius, side * half, MathF.Sin(phi) * radius));
                normals.Add(up);
            }

            for (int s = 1; s < slices - 1; s++)
            {
                // A fan from the first rim point; the winding turns with the side so both caps face out.
                indices.AddRange(side > 0f ? [first, first + s + 1, first + s] : [first, first + s, first + s + 1]);
            }
        }
    }
}
