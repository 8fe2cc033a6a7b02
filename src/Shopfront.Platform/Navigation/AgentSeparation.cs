using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Keeps walking agents out of each other's bodies: a walker steps aside from anyone just ahead of it
/// (to its right when they meet head on, so both pass), and is pushed out of any body it overlaps, sharing
/// the push with another walker and taking all of it from one who stands.
/// </summary>
internal static class AgentSeparation
{
    private const float Apart = 2f * NavWorld.AgentRadius;

    /// <summary>How far ahead a walker looks for someone in its way.</summary>
    private const float LookAhead = 1.5f;

    /// <summary>The most a walker is shoved in one frame, so a crowd eases apart instead of jumping.</summary>
    private const float MaxShove = 0.08f;

    public static Vector3 Offset(PathAgent self, List<PathAgent> agents, Vector3 at, Vector3 heading, float stride)
    {
        var shove = Vector3.Zero;
        var right = new Vector3(heading.Z, 0f, -heading.X);
        foreach (var other in agents)
        {
            if (other == self || !other.isActiveAndEnabled)
            {
                continue;
            }

            var p = other.transform.position;
            var away = new Vector3(at.X - p.X, 0f, at.Z - p.Z);
            float distance = away.Length();
            if (distance < Apart)
            {
                var dir = distance > 1e-4f ? away / distance : (right != Vector3.Zero ? right : Vector3.UnitX);
                shove += dir * ((Apart - distance) * (other.IsWalking ? 0.5f : 1f));
                continue;
            }

            if (heading == Vector3.Zero || distance > LookAhead)
            {
                continue;
            }

            float ahead = -Vector3.Dot(away, heading);
            float side = -Vector3.Dot(away, right);
            if (ahead <= 0f || MathF.Abs(side) >= Apart)
            {
                continue;
            }

            // Someone walking towards us: both keep right. Anyone else: go round on the side away from them.
            bool headOn = other.IsWalking && Vector3.Dot(other.velocity, heading) < 0f;
            float sign = headOn ? 1f : (side > 0f ? -1f : 1f);
            float urgency = 1f - (ahead / LookAhead);
            shove += right * (sign * stride * urgency);
        }

        float length = shove.Length();
        return length > MaxShove ? shove / length * MaxShove : shove;
    }
}
