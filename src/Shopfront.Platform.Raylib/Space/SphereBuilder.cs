using System.Numerics;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The unit sphere (1 across), as rings of shared, indexed vertices. Every figure wears several spheres
/// (head, hair, hands); the window library's own sphere repeats each vertex for every triangle, which makes
/// the software renderer shade each corner about six times over.
/// </summary>
public static class SphereBuilder
{
    public static MeshData Build(int rings = 16, int slices = 24)
    {
        const float radius = 0.5f;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();

        // From the bottom pole to the top one, with a seam column so each ring closes on itself.
        for (int r = 0; r <= rings; r++)
        {
            float theta = -MathF.PI / 2f + (MathF.PI * r / rings);
            float y = MathF.Sin(theta), ring = MathF.Cos(theta);
            for (int s = 0; s <= slices; s++)
            {
                float phi = 2f * MathF.PI * s / slices;
                var outward = new Vector3(MathF.Cos(phi) * ring, y, MathF.Sin(phi) * ring);
                positions.Add(outward * radius);
                normals.Add(Vector3.Normalize(outward));
            }
        }

        var indices = new List<int>();
        int stride = slices + 1;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                int a = (r * stride) + s, b = a + 1, c = a + stride, d = c + 1;

                // Counter-clockwise seen from outside; the rings at the poles are points, so one of each
                // pair of triangles there has no area and is left out.
                if (r > 0)
                {
                    indices.AddRange([a, c, b]);
                }

                if (r < rings - 1)
                {
                    indices.AddRange([b, c, d]);
                }
            }
        }

        return new MeshData(positions.ToArray(), normals.ToArray(), indices.ToArray());
    }
}
