using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Keeps walking agents out of each other's bodies and the player's: a walker steps aside from anyone just
/// ahead of it (to its right when they meet head on, so both pass), and is pushed out of any body it overlaps,
/// sharing the push with another walker and taking all of it from one who stands. The player is never pushed:
/// walkers give way to them as to someone standing.
/// </summary>
internal static class AgentSeparation
{
    /// <summary>How far ahead a walker looks for someone in its way.</summary>
    private const float LookAhead = 1.5f;

    /// <summary>The most a walker is shoved in one frame, so a crowd eases apart instead of jumping.</summary>
    private const float MaxShove = 0.08f;

    public static Vector3 Offset(PathAgent self, NavWorld nav, Vector3 at, Vector3 heading, float stride)
    {
        var shove = Vector3.Zero;
        var right = new Vector3(heading.Z, 0f, -heading.X);
        foreach (var other in nav.Agents)
        {
            if (other != self && other.isActiveAndEnabled)
            {
                shove += From(other.transform.position, 2f * NavWorld.AgentRadius, other.IsWalking, other.velocity, at, heading, right, stride);
            }
        }

        foreach (var body in nav.Bodies)
        {
            if (body.isActiveAndEnabled && !body.isTrigger)
            {
                shove += From(body.transform.position + body.center, NavWorld.AgentRadius + body.radius, false, Vector3.Zero, at, heading, right, stride);
            }
        }

        float length = shove.Length();
        return length > MaxShove ? shove / length * MaxShove : shove;
    }

    /// <summary>The shove away from one body standing or walking at <paramref name="p"/>, kept <paramref name="apart"/> from the walker's centre.</summary>
    private static Vector3 From(Vector3 p, float apart, bool walking, Vector3 velocity, Vector3 at, Vector3 heading, Vector3 right, float stride)
    {
        var away = new Vector3(at.X - p.X, 0f, at.Z - p.Z);
        float distance = away.Length();
        bool headOn = walking && heading != Vector3.Zero && Vector3.Dot(velocity, heading) < 0f;
        if (distance < apart)
        {
            var dir = distance > 1e-4f ? away / distance : (right != Vector3.Zero ? right : Vector3.UnitX);
            var push = dir * ((apart - distance) * (walking ? 0.5f : 1f));

            // Two walkers already touching face to face would each be pushed straight back by as much as they
            // step forward and stand there for good; keeping right as well lets them slide past each other.
            return headOn ? push + (right * stride) : push;
        }

        if (heading == Vector3.Zero || distance > LookAhead)
        {
            return Vector3.Zero;
        }

        float ahead = -Vector3.Dot(away, heading);
        float side = -Vector3.Dot(away, right);
        if (ahead <= 0f || MathF.Abs(side) >= apart)
        {
            return Vector3.Zero;
        }

        // Someone walking towards us: both keep right. Anyone else: go round on the side away from them.
        float sign = headOn ? 1f : (side > 0f ? -1f : 1f);
        float urgency = 1f - (ahead / LookAhead);
        return right * (sign * stride * urgency);
    }
}
