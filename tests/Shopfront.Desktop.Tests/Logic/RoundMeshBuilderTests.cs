/*
 * Builds each primitive at three subdivisions and checks the raw triangle lists. One theory covers
 * winding and normals, the other the extents and closedness. Both receive only a name from Cuts
 * and look its builder up in Builds, so an entry added there is tested by both.
 */
using System.Numerics;
using Shopfront.Platform.Raylib;

namespace Shopfront.Desktop.Tests;

/// <summary>The round primitives in every cut the renderer draws them in, from close up to far away.</summary>
public sealed class RoundMeshBuilderTests
{
    /// <summary>
    /// A property, not an initialised field: static initialisers run in textual order, so Builds,
    /// declared below, would still be null.
    /// </summary>
    public static TheoryData<string> Cuts => new(Builds.Keys);

    private static readonly Dictionary<string, Func<MeshData>> Builds = new()
    {
        ["cylinder 16"] = () => CylinderBuilder.Build(),
        ["cylinder 10"] = () => CylinderBuilder.Build(10),
        ["cylinder 6"] = () => CylinderBuilder.Build(6),
        ["sphere 16x24"] = () => SphereBuilder.Build(),
        ["sphere 10x14"] = () => SphereBuilder.Build(10, 14),
        ["sphere 6x8"] = () => SphereBuilder.Build(6, 8),
        ["capsule 24x6"] = () => CapsuleBuilder.Build(),
        ["capsule 14x3"] = () => CapsuleBuilder.Build(14, 3),
        ["capsule 8x2"] = () => CapsuleBuilder.Build(8, 2),
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void Every_triangle_faces_out_and_agrees_with_its_normals(string cut)
    {
        var data = Builds[cut]();

        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            int ia = data.Indices[i], ib = data.Indices[i + 1], ic = data.Indices[i + 2];
            Vector3 a = data.Positions[ia], b = data.Positions[ib], c = data.Positions[ic];
            // The winding gives the face direction. Comparing it with the centroid works because
            // these shapes are convex and centred on the origin; a zero-area triangle gives 0 and
            // fails too.
            Vector3 face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0f, $"triangle {i / 3} faces inwards");
            Assert.All(new[] { ia, ib, ic }, v => Assert.True(Vector3.Dot(face, data.Normals[v]) > 0f, $"triangle {i / 3} against its normals"));
        }
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void It_fills_the_unit_box_centred_and_has_no_holes(string cut)
    {
        var data = Builds[cut]();

        // A coarse cut may fall short of the box between its corners, never outside it: 1 wide, 1 high, centred.
        Vector3 min = data.Positions.Aggregate(Vector3.Min), max = data.Positions.Aggregate(Vector3.Max);
        Assert.Equal(new Vector3(-0.5f, -0.5f, 0f), min with { Z = 0f }, new Vector3Tolerance());
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), max with { Z = 0f }, new Vector3Tolerance());
        // With corners on the X axis, six sides reach only 0.5 × sin 60° ≈ 0.433 in Z, hence the
        // slack down to 0.4.
        Assert.InRange(min.Z, -0.5f - 1e-4f, -0.4f);
        Assert.InRange(max.Z, 0.4f, 0.5f + 1e-4f);

        // Closed: every edge, keyed by where its ends are, is shared by exactly two triangles.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            for (int e = 0; e < 3; e++)
            {
                // Rounding makes separate vertices at one place count as the same point, so a seam
                // is not taken for a hole.
                Vector3 p = Round(data.Positions[data.Indices[i + e]]), q = Round(data.Positions[data.Indices[i + ((e + 1) % 3)]]);
                // Neighbouring triangles walk a shared edge in opposite directions, so its ends
                // are sorted to give one key.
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
        /// Nearness gives no usable hash, so a constant keeps equal vectors' hashes equal.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
