using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The unit capsule: 1 wide and 1 high, a straight middle half with flattened round ends, so that the stretched
/// figures built from it read as pills rather than eggs.
/// </summary>
public static class CapsuleBuilder
{
    public static MeshData Build(int slices = 24, int capRings = 6)
    {
        const float radius = 0.5f, halfBody = 0.25f, capHeight = 0.25f;
        var rows = new List<(float Y, float R, float Ny, float Nr)>();

        // Bottom cap, body, top cap as rings from the bottom pole to the top pole.
        for (int i = 0; i <= capRings; i++)
        {
            float a = -MathF.PI / 2f + (MathF.PI / 2f * i / capRings);
            rows.Add(Ring(a, -halfBody));
        }

        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * i / capRings;
            rows.Add(Ring(a, halfBody));
        }

        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        foreach (var row in rows)
        {
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2f * MathF.PI * s / slices;
                float cx = MathF.Cos(phi), cz = MathF.Sin(phi);
                positions.Add(new Vector3(cx * row.R, row.Y, cz * row.R));
                normals.Add(Vector3.Normalize(new Vector3(cx * row.Nr, row.Ny, cz * row.Nr)));
            }
        }

        var indices = new List<int>();
        int stride = slices + 1;
        for (int r = 0; r < rows.Count - 1; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                int a = (r * stride) + s, b = a + 1, c = a + stride, d = c + 1;

                // Counter-clockwise seen from outside; the rings at the poles are points, so one of each pair of
                // triangles there has no area and is left out.
                if (r > 0)
                {
                    indices.AddRange([a, c, b]);
                }

                if (r < rows.Count - 2)
                {
                    indices.AddRange([b, c, d]);
                }
            }
        }

        return new MeshData(positions.ToArray(), normals.ToArray(), indices.ToArray());

        static (float Y, float R, float Ny, float Nr) Ring(float angle, float centre)
        {
            float sin = MathF.Sin(angle), cos = MathF.Cos(angle);

            // An ellipse of half-width radius and half-height capHeight: its normal is (x/a², y/b²).
            return (centre + (sin * capHeight), cos * radius, sin / (capHeight * capHeight), cos / (radius * radius));
        }
    }
}
