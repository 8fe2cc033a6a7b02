using System.Numerics;
using Shopfront.Game.Core;
using Shopfront.Platform;

namespace Shopfront.Game.Customers;

/// <summary>
/// How much floor the player's body and a customer's need between them, and whether the player stands on a
/// customer's way: the register's walks are short and straight, so the way is the line to where it goes.
/// </summary>
public static class BodyClearance
{
    /// <summary>Room left over between the two bodies, so neither is pushed by the other.</summary>
    public const float Margin = 0.1f;

    /// <summary>The least distance between the player's centre and a customer's, or a customer's way, on the floor.</summary>
    public static float Needed(CharacterController? player) => NavWorld.AgentRadius + (player?.radius ?? 0f) + Margin;

    /// <summary>The distance on the floor from <paramref name="p"/> to the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float ToWay(Vector3 p, Vector3 from, Vector3 to)
    {
        var a = new Vector2(from.X, from.Z);
        var ab = new Vector2(to.X, to.Z) - a;
        var ap = new Vector2(p.X, p.Z) - a;
        float length = ab.LengthSquared();
        float t = length > 1e-8f ? Math.Clamp(Vector2.Dot(ap, ab) / length, 0f, 1f) : 0f;
        return Vector2.Distance(a + (ab * t), new Vector2(p.X, p.Z));
    }

    /// <summary>True while the player's body, out on the floor, stands on the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static bool PlayerOnWay(Vector3 from, Vector3 to)
    {
        var body = GlobalVariables.GlobalVariablesG?.playerCharacterController;
        if (!body.Exists() || !body.isActiveAndEnabled)
        {
            return false;
        }

        var centre = body.transform.position;
        return ToWay(centre, from, to) < Needed(body);
    }
}
