/*
 * Turns the enabled cube and plane renderers under a model into four-cornered faces in the model's
 * own space, then compares each pair once. In drops pairs from one renderer or from different
 * planes and hands the rest to OverlapArea, which clips one face by the other and measures what is
 * left. The result is one line of text per clash, and an empty list when none is found. Nothing is
 * kept between calls.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Stock;

/// <summary>
/// Pairs of drawn faces of one model that lie in one plane, face the same way and overlap: the depth buffer cannot
/// tell them apart, so they flicker. Boxes give six faces, planes one; round shapes are left out.
/// </summary>
public static class CoplanarFaces
{
    /// <summary>
    /// Serves both as a distance between planes and as the allowed drop of the normals' dot product
    /// below 1, which is an angle of about 0.8 degrees.
    /// </summary>
    private const float PlaneTolerance = 1e-4f;
    /// <summary>
    /// Faces that merely touch along an edge share no area; this absorbs rounding and equals a
    /// square of 0.001 by 0.001.
    /// </summary>
    private const float AreaTolerance = 1e-6f;

    public static List<string> In(GameObject model)
    {
        // Row vectors are multiplied from the left, so each renderer's matrix comes first and this
        // one second. Where the model stands in the world then has no effect on the result.
        var toModel = model.transform.worldToLocalMatrix;
        var faces = model.GetComponentsInChildren<MeshRenderer>(true)
            .Where(r => r.enabled && Drawn(r.transform, model.transform))
            .SelectMany(r => FacesOf(r, r.transform.localToWorldMatrix * toModel))
            .ToList();

        var found = new List<string>();
        for (int i = 0; i < faces.Count; i++)
        {
            for (int j = i + 1; j < faces.Count; j++)
            {
                var (a, b) = (faces[i], faces[j]);
                // Faces back to back have a dot product of -1 and are skipped here. The offsets
                // can be compared only because the normals have already been found nearly equal.
                if (ReferenceEquals(a.Owner, b.Owner) || Vector3.Dot(a.Normal, b.Normal) < 1f - PlaneTolerance || MathF.Abs(a.Offset - b.Offset) > PlaneTolerance)
                {
                    continue;
                }

                if (OverlapArea(a, b) > AreaTolerance)
                {
                    found.Add($"{model.name}: {PathOf(a.Owner, model)} and {PathOf(b.Owner, model)} share the plane n={Round(a.Normal)} d={a.Offset:0.####}");
                }
            }
        }

        return found;
    }

    /// <summary>
    /// Offset is the distance of the plane from the model's origin along Normal, so every point p
    /// of the face has Dot(Normal, p) equal to Offset.
    /// </summary>
    private sealed record Face(MeshRenderer Owner, Vector3 Normal, float Offset, Vector3[] Corners);

    /// <summary>
    /// The walk stops before the root, so a model that is itself switched off is still checked.
    /// </summary>
    private static bool Drawn(Transform t, Transform root)
    {
        for (Transform? p = t; p is not null && p != root; p = p.parent)
        {
            if (!p.gameObject.activeSelf)
            {
                return false;
            }
        }

        return true;
    }

    private static IEnumerable<Face> FacesOf(MeshRenderer r, Matrix4x4 m)
    {
        if (r.mesh.Kind == MeshKind.Plane)
        {
            yield return Make(r, m, [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f)], Vector3.UnitY);
            yield break;
        }

        if (r.mesh.Kind != MeshKind.Cube)
        {
            yield break;
        }

        // For axis 0 and sign 1 the normal is +X, the centre is (0.5, 0, 0), and the corners lie
        // at y and z of plus or minus 0.5. With sign -1 the corners keep their order, so their
        // winding is reversed as seen from outside.
        for (int axis = 0; axis < 3; axis++)
        {
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3) * 0.5f;
                var v = Axis((axis + 2) % 3) * 0.5f;
                var c = n * 0.5f;
                yield return Make(r, m, [c - u - v, c + u - v, c + u + v, c - u + v], n);
            }
        }
    }

    private static Face Make(MeshRenderer r, Matrix4x4 m, Vector3[] local, Vector3 localNormal)
    {
        var corners = local.Select(p => Vector3.Transform(p, m)).ToArray();
        // The inverse transpose keeps a normal perpendicular to its face under uneven scaling. A
        // matrix without an inverse is used as it is.
        var n = Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Invert(m, out var inv) ? Matrix4x4.Transpose(inv) : m));
        return new Face(r, n, Vector3.Dot(n, corners[0]), corners);
    }

    private static Vector3 Axis(int i) => i switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    /// <summary>The area two convex faces in one plane share, by clipping one by the other in the plane's own axes.</summary>
    private static float OverlapArea(Face a, Face b)
    {
        var n = a.Normal;
        // The helper axis must not be parallel to n, or the cross product would be zero and could
        // not be normalised. Both faces are flattened with these same two axes, so their
        // coordinates match.
        var u = Vector3.Normalize(Vector3.Cross(n, MathF.Abs(n.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var v = Vector3.Cross(n, u);
        List<Vector2> Flat(Face f) => f.Corners.Select(p => new Vector2(Vector3.Dot(p, u), Vector3.Dot(p, v))).ToList();
        var poly = Flat(a);
        // Only the clipping face needs a fixed winding, since Side is positive to the left of an
        // edge and that has to mean inside.
        var clip = CounterClockwise(Flat(b));
        for (int e = 0; e < clip.Count && poly.Count > 0; e++)
        {
            var (p0, p1) = (clip[e], clip[(e + 1) % clip.Count]);
            float Side(Vector2 q) => ((p1.X - p0.X) * (q.Y - p0.Y)) - ((p1.Y - p0.Y) * (q.X - p0.X));
            var next = new List<Vector2>();
            for (int i = 0; i < poly.Count; i++)
            {
                var (s, t) = (poly[i], poly[(i + 1) % poly.Count]);
                float ss = Side(s), st = Side(t);
                if (ss >= 0f)
                {
                    next.Add(s);
                }

                if ((ss >= 0f) != (st >= 0f))
                {
                    // The edge crosses the clip line at this fraction of its length: with ss = 3
                    // and st = -1 it is 3 / 4. The signs differ here, so the divisor is never
                    // zero.
                    next.Add(s + ((t - s) * (ss / (ss - st))));
                }
            }

            poly = next;
        }

        return MathF.Abs(SignedArea(poly));
    }

    /// <summary>
    /// Reverses the given list in place, so the caller must own it.
    /// </summary>
    private static List<Vector2> CounterClockwise(List<Vector2> p)
    {
        if (SignedArea(p) < 0f)
        {
            p.Reverse();
        }

        return p;
    }

    /// <summary>
    /// Half the sum of cross products of neighbouring corners: the unit square gives 1
    /// counterclockwise and -1 clockwise, and an empty list gives 0.
    /// </summary>
    private static float SignedArea(List<Vector2> p)
    {
        float sum = 0f;
        for (int i = 0; i < p.Count; i++)
        {
            var (a, b) = (p[i], p[(i + 1) % p.Count]);
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum / 2f;
    }

    /// <summary>
    /// Names are gathered from the part upwards and then reversed. The root is left out, so a
    /// renderer on the model itself gives an empty path.
    /// </summary>
    private static string PathOf(Component c, GameObject root)
    {
        var names = new List<string>();
        for (Transform? t = c.transform; t is not null && t != root.transform; t = t.parent)
        {
            names.Add(t.name);
        }

        names.Reverse();
        return string.Join("/", names);
    }

    private static string Round(Vector3 n) => $"({n.X:0.##}, {n.Y:0.##}, {n.Z:0.##})";
}
