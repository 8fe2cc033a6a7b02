/*
 * Answers geometric questions about WorldShape values: where a ray first hits, whether two shapes
 * overlap, and how far a round shape must move to leave another. Round shapes are reduced to their
 * core segment from A to B plus a radius, so overlap and push-out become closest-point searches,
 * while two boxes are compared on separating axes. Box work is done in the box's own frame through
 * ToLocal, which needs a unit rotation and half extents that are not negative. No state is kept
 * between calls.
 */
using System.Numerics;

namespace Shopfront.Platform;

/// <summary>Ray casts, overlap and push-out tests between world shapes. Spheres count as capsules with a point core.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// Mostly compared with squared lengths, so a segment shorter than about 0.0003 is treated as a
    /// point.
    /// </summary>
    private const float Eps = 1e-7f;

    public static bool Contains(in WorldShape s, Vector3 p)
    {
        switch (s.Kind)
        {
            case ShapeKind.Box:
                // In the box's own frame one absolute comparison per axis covers both opposite
                // faces. A point on the surface counts as inside.
                var l = Vector3.Abs(ToLocal(s, p));
                return l.X <= s.HalfExtents.X && l.Y <= s.HalfExtents.Y && l.Z <= s.HalfExtents.Z;
            default:
                return Vector3.DistanceSquared(p, ClosestOnSegment(s.A, s.B, p)) <= s.Radius * s.Radius;
        }
    }

    /// <summary>Distance along a unit direction to the shape's surface; a ray that starts inside meets nothing.</summary>
    public static bool Ray(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        // This has to run first: from inside a box, RayBox would report a hit at distance 0 with a
        // zero normal.
        if (Contains(s, origin))
        {
            return false;
        }

        bool hit = s.Kind switch
        {
            ShapeKind.Box => RayBox(s, origin, dir, out distance, out normal),
            ShapeKind.Sphere => RaySphere(s.Center, s.Radius, origin, dir, out distance, out normal),
            _ => RayCapsule(s, origin, dir, out distance, out normal),
        };
        // The out values mean something only when this returns true; a hit beyond maxDistance
        // still leaves them filled in.
        return hit && distance <= maxDistance;
    }

    /// <summary>
    /// Shapes that only touch do not overlap, because the round tests use a strict less-than and
    /// Separated accepts equality.
    /// </summary>
    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box)
        {
            return BoxesOverlap(a, b);
        }

        if (a.Kind == ShapeKind.Box || b.Kind == ShapeKind.Box)
        {
            ref readonly WorldShape box = ref a.Kind == ShapeKind.Box ? ref a : ref b;
            ref readonly WorldShape round = ref a.Kind == ShapeKind.Box ? ref b : ref a;
            ClosestSegmentBox(box, round.A, round.B, out var p, out var q);
            return Vector3.DistanceSquared(p, q) < round.Radius * round.Radius;
        }

        // A sphere has A equal to B, so the point cases of the segment search cover it without a
        // branch here.
        ClosestSegmentSegment(a.A, a.B, b.A, b.B, out var pa, out var pb);
        float r = a.Radius + b.Radius;
        return Vector3.DistanceSquared(pa, pb) < r * r;
    }

    /// <summary>How far and along which world direction a round shape must move to leave <paramref name="other"/>.</summary>
    public static bool PushOut(in WorldShape round, in WorldShape other, out Vector3 normal, out float depth)
    {
        normal = Vector3.Zero;
        depth = 0f;
        if (other.Kind == ShapeKind.Box)
        {
            ClosestSegmentBox(other, round.A, round.B, out var p, out var q);
            float d2 = Vector3.DistanceSquared(p, q);
            if (d2 >= round.Radius * round.Radius)
            {
                return false;
            }

            // The direction runs from the box to the core: a core 0.3 away with radius 0.5 is
            // pushed 0.2. When the core touches or enters the box the gap is about zero and gives
            // no usable direction, so the face search takes over.
            if (d2 > 1e-10f)
            {
                float d = MathF.Sqrt(d2);
                normal = (p - q) / d;
                depth = round.Radius - d;
                return true;
            }

            return SegmentInsideBox(other, round, out normal, out depth);
        }

        ClosestSegmentSegment(round.A, round.B, other.A, other.B, out var pa, out var pb);
        float r = round.Radius + other.Radius;
        float dist2 = Vector3.DistanceSquared(pa, pb);
        if (dist2 >= r * r)
        {
            return false;
        }

        float dist = MathF.Sqrt(dist2);
        if (dist > 1e-5f)
        {
            normal = (pa - pb) / dist;
        }
        else
        {
            // Cores that meet give no direction, so the push goes horizontally away from the other
            // centre, or straight up when the centres line up vertically.
            var flat = new Vector3(round.Center.X - other.Center.X, 0f, round.Center.Z - other.Center.Z);
            normal = flat.LengthSquared() > Eps ? Vector3.Normalize(flat) : Vector3.UnitY;
        }

        depth = r - dist;
        return true;
    }

    /// <summary>
    /// A point inside the box is left unchanged by the clamp, so its distance to the box comes out
    /// as 0.
    /// </summary>
    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 p)
    {
        var l = Vector3.Clamp(ToLocal(box, p), -box.HalfExtents, box.HalfExtents);
        return box.Center + Vector3.Transform(l, box.Rotation);
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        Vector3 ab = b - a;
        float len2 = ab.LengthSquared();
        // Returning early avoids dividing by a length of zero.
        if (len2 < Eps)
        {
            return a;
        }

        return a + (ab * Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f));
    }

    /// <summary>
    /// Closest points of a segment and a box. The distance from a point moving along a segment to a convex
    /// box is convex in the segment parameter, so a golden-section search finds its minimum.
    /// </summary>
    public static void ClosestSegmentBox(in WorldShape box, Vector3 a, Vector3 b, out Vector3 onSegment, out Vector3 onBox)
    {
        if (Vector3.DistanceSquared(a, b) < Eps)
        {
            onSegment = a;
            onBox = ClosestOnBox(box, a);
            return;
        }

        // Each pass keeps 0.618 of the interval, so 28 passes narrow it to about 1.4 millionths of
        // the segment. With this ratio one inner sample lands where the next pass needs it, which
        // leaves one new distance to compute per pass.
        const float Phi = 0.618034f;
        float lo = 0f, hi = 1f;
        float x1 = hi - (Phi * (hi - lo)), x2 = lo + (Phi * (hi - lo));
        float f1 = DistToBox2(box, a, b, x1), f2 = DistToBox2(box, a, b, x2);
        for (int i = 0; i < 28; i++)
        {
            // Convexity means the minimum cannot lie beyond the worse of the two samples, so that
            // end of the interval is cut off.
            if (f1 <= f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - (Phi * (hi - lo));
                f1 = DistToBox2(box, a, b, x1);
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + (Phi * (hi - lo));
                f2 = DistToBox2(box, a, b, x2);
            }
        }

        // The search only closes in on 0 or 1 without reaching them, so both ends are compared
        // explicitly to make a nearest end point exact.
        float t = (lo + hi) * 0.5f;
        if (DistToBox2(box, a, b, 0f) <= DistToBox2(box, a, b, t))
        {
            t = 0f;
        }

        if (DistToBox2(box, a, b, 1f) < DistToBox2(box, a, b, t))
        {
            t = 1f;
        }

        onSegment = Vector3.Lerp(a, b, t);
        onBox = ClosestOnBox(box, onSegment);
    }

    /// <summary>
    /// Finds s on the first segment and t on the second, both from 0 to 1. It solves for the
    /// infinite lines, clamps s, derives t from it, and projects back onto the first segment if t
    /// falls outside its range.
    /// </summary>
    public static void ClosestSegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < Eps && e < Eps)
        {
            c1 = p1;
            c2 = p2;
            return;
        }

        if (a < Eps)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < Eps)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = (a * e) - (b * b);
                // The denominator nears zero for parallel segments, where s can start at 0 and the
                // clamping of t corrects it. For 0 to 1 and 2 to 3 on one line, s = 0 gives t =
                // -2, so t becomes 0 and s becomes 1: the points 1 and 2.
                s = denom > Eps ? Math.Clamp(((b * f) - (c * e)) / denom, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    // With t fixed at 1, this is the projection of q2 onto the first segment; the
                    // branch above does the same with p2.
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>
    /// The conjugate undoes the rotation only when the quaternion has unit length.
    /// </summary>
    private static Vector3 ToLocal(in WorldShape box, Vector3 p) => Vector3.Transform(p - box.Center, Quaternion.Conjugate(box.Rotation));

    private static float DistToBox2(in WorldShape box, Vector3 a, Vector3 b, float t)
    {
        var p = Vector3.Lerp(a, b, t);
        return Vector3.DistanceSquared(p, ClosestOnBox(box, p));
    }

    /// <summary>The core segment reaches into the box: leave along whichever box face needs the least travel.</summary>
    private static bool SegmentInsideBox(in WorldShape box, in WorldShape round, out Vector3 normal, out float depth)
    {
        Vector3 la = ToLocal(box, round.A), lb = ToLocal(box, round.B);
        Vector3 lo = Vector3.Min(la, lb), hi = Vector3.Max(la, lb);
        depth = float.MaxValue;
        Vector3 local = Vector3.UnitY;
        for (int axis = 0; axis < 3; axis++)
        {
            float h = Component(box.HalfExtents, axis);
            // To leave by the positive face, the lowest core point must clear it by the radius.
            // With half extent 1, a core from 0.2 to 0.6 and radius 0.5, up is 1.3 and down is
            // 2.1, so the positive face wins.
            float up = h - Component(lo, axis) + round.Radius;
            float down = Component(hi, axis) + h + round.Radius;
            if (up < depth)
            {
                depth = up;
                local = Axis(axis);
            }

            if (down < depth)
            {
                depth = down;
                local = -Axis(axis);
            }
        }

        normal = Vector3.Transform(local, box.Rotation);
        return true;
    }

    /// <summary>
    /// Two boxes are apart exactly when some face normal or some cross product of their edges
    /// separates them, so 3 + 3 + 9 axes decide it. The cheaper face normals go first.
    /// </summary>
    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> ax = stackalloc Vector3[3];
        Span<Vector3> bx = stackalloc Vector3[3];
        for (int i = 0; i < 3; i++)
        {
            ax[i] = Vector3.Transform(Axis(i), a.Rotation);
            bx[i] = Vector3.Transform(Axis(i), b.Rotation);
        }

        Vector3 d = b.Center - a.Center;
        for (int i = 0; i < 3; i++)
        {
            if (Separated(ax[i], d, a, b, ax, bx) || Separated(bx[i], d, a, b, ax, bx))
            {
                return false;
            }
        }

        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(ax[i], bx[j]);
                // Nearly parallel edges give a cross product too short to normalise, and the face
                // normals already cover that case.
                if (axis.LengthSquared() > 1e-8f && Separated(Vector3.Normalize(axis), d, a, b, ax, bx))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Compares the centre offset along the axis with the summed reach of both boxes. Reaches of 1
    /// and 0.5 with centres 1.5 apart count as separated.
    /// </summary>
    private static bool Separated(Vector3 axis, Vector3 d, in WorldShape a, in WorldShape b, ReadOnlySpan<Vector3> ax, ReadOnlySpan<Vector3> bx)
    {
        float ra = 0f, rb = 0f;
        for (int i = 0; i < 3; i++)
        {
            ra += Component(a.HalfExtents, i) * MathF.Abs(Vector3.Dot(ax[i], axis));
            rb += Component(b.HalfExtents, i) * MathF.Abs(Vector3.Dot(bx[i], axis));
        }

        return MathF.Abs(Vector3.Dot(d, axis)) >= ra + rb;
    }

    private static bool RayBox(in WorldShape box, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        var inv = Quaternion.Conjugate(box.Rotation);
        Vector3 o = Vector3.Transform(origin - box.Center, inv);
        Vector3 d = Vector3.Transform(dir, inv);
        // Starting tMin at 0 discards whatever lies behind the origin; a box wholly behind makes
        // tMax negative and misses.
        float tMin = 0f, tMax = float.MaxValue;
        Vector3 enter = Vector3.Zero;
        distance = 0f;
        normal = Vector3.Zero;
        for (int i = 0; i < 3; i++)
        {
            float oi = Component(o, i), di = Component(d, i), h = Component(box.HalfExtents, i);
            // A ray parallel to this pair of faces never crosses them, so it misses unless it
            // already runs between them; skipping also avoids a division by almost zero.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -h || oi > h)
                {
                    return false;
                }

                continue;
            }

            float t1 = (-h - oi) / di, t2 = (h - oi) / di;
            float sign = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                sign = 1f;
            }

            // The last pair of faces to be entered sets the hit. From x = -3 towards +X with half
            // extent 1, t1 is 2 and t2 is 4, so the hit is at 2 with normal -X.
            if (t1 > tMin)
            {
                tMin = t1;
                enter = Axis(i) * sign;
            }

            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }

        distance = tMin;
        normal = Vector3.Transform(enter, box.Rotation);
        return true;
    }

    private static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        Vector3 m = origin - center;
        float b = Vector3.Dot(m, dir);
        float c = m.LengthSquared() - (radius * radius);
        float disc = (b * b) - c;
        if (disc < 0f)
        {
            return false;
        }

        // The smaller root is the near side, and it relies on dir having unit length. A centre 5
        // ahead with radius 1 gives b = -5, c = 24 and t = 4. A negative root lies behind the
        // origin.
        float t = -b - MathF.Sqrt(disc);
        if (t < 0f)
        {
            return false;
        }

        distance = t;
        normal = Vector3.Normalize(origin + (dir * t) - center);
        return true;
    }

    private static bool RayCapsule(in WorldShape s, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        // The nearest hit among both end spheres and the side wins, so the search starts at the
        // largest distance, which is also what a miss leaves behind.
        distance = float.MaxValue;
        normal = Vector3.Zero;
        bool any = false;
        if (RaySphere(s.A, s.Radius, origin, dir, out float ta, out var na) && ta < distance)
        {
            (distance, normal, any) = (ta, na, true);
        }

        if (RaySphere(s.B, s.Radius, origin, dir, out float tb, out var nb) && tb < distance)
        {
            (distance, normal, any) = (tb, nb, true);
        }

        Vector3 axis = s.B - s.A, m = origin - s.A;
        float dd = axis.LengthSquared();
        if (dd > Eps)
        {
            float md = Vector3.Dot(m, axis), nd = Vector3.Dot(dir, axis), mn = Vector3.Dot(m, dir);
            // Nears zero when the ray runs along the core; the side then cannot be hit and only
            // the end spheres count.
            float a = dd - (nd * nd);
            float k = m.LengthSquared() - (s.Radius * s.Radius);
            float c = (dd * k) - (md * md);
            float b = (dd * mn) - (nd * md);
            float disc = (b * b) - (a * c);
            if (MathF.Abs(a) > Eps && disc >= 0f)
            {
                float t = (-b - MathF.Sqrt(disc)) / a;
                // Position along the core scaled by dd, so 0 is A and dd is B. Beyond that range
                // the infinite cylinder is not part of the capsule and the end spheres decide.
                float along = md + (t * nd);
                if (t >= 0f && along >= 0f && along <= dd && t < distance)
                {
                    Vector3 p = origin + (dir * t);
                    distance = t;
                    normal = Vector3.Normalize(p - (s.A + (axis * (along / dd))));
                    any = true;
                }
            }
        }

        return any;
    }

    private static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    private static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;
}
