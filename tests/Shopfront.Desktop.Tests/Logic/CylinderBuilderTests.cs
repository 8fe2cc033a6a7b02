/*
 * Checks the mesh that CylinderBuilder.Build returns from its positions, normals and indices
 * alone, reading the index list three entries at a time. One test requires outward winding and
 * matching normals at 6 and 16 slices. The other uses the default slice count and requires a shape
 * that fills the unit box and has no open edge.
 */
using System.Numerics;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

public sealed class CylinderBuilderTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(16)]
    public void Every_triangle_faces_out_and_agrees_with_its_normals(int slices)
    {
        var data = CylinderBuilder.Build(slices);

        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            int ia = data.Indices[i], ib = data.Indices[i + 1], ic = data.Indices[i + 2];
            Vector3 a = data.Positions[ia], b = data.Positions[ib], c = data.Positions[ic];
            Vector3 face = Vector3.Cross(b - a, c - a);
            // The box is centred on the origin and the shape is convex, so the triangle's
            // centroid, taken as a vector, points outwards. A triangle without area has a zero
            // cross product and fails here too.
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0f, $"triangle {i / 3} faces inwards");
            Assert.All(new[] { ia, ib, ic }, v => Assert.True(Vector3.Dot(face, data.Normals[v]) > 0f, $"triangle {i / 3} against its normals"));
        }
    }

    [Fact]
    public void It_fills_the_unit_box_centred_and_has_no_holes()
    {
        var data = CylinderBuilder.Build();

        Assert.Equal(new Vector3(-0.5f), data.Positions.Aggregate(Vector3.Min), new Vector3Tolerance());
        Assert.Equal(new Vector3(0.5f), data.Positions.Aggregate(Vector3.Max), new Vector3Tolerance());

        // Closed: every edge, keyed by where its ends are, is shared by exactly two triangles.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            for (int e = 0; e < 3; e++)
            {
                // Edges are matched by place, not index, since vertices at one spot may be split
                // to carry different normals. The modulo closes the loop: 0-1, 1-2, 2-0.
                Vector3 p = Round(data.Positions[data.Indices[i + e]]), q = Round(data.Positions[data.Indices[i + ((e + 1) % 3)]]);
                // Neighbouring triangles run along a shared edge in opposite directions, so the
                // ends are sorted by X, then Y, then Z to reach one key.
                var key = p.X < q.X || (p.X == q.X && (p.Y < q.Y || (p.Y == q.Y && p.Z < q.Z))) ? (p, q) : (q, p);
                edges[key] = edges.GetValueOrDefault(key) + 1;
            }
        }

        Assert.All(edges, kv => Assert.Equal(2, kv.Value));

        static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
    }

    private sealed class Vector3Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Values that are equal within a tolerance must also hash alike, which only a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
