using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Game.Stock;

/// <summary>
/// An object out of play while its placement runs (an unpacked big box, a fixture being moved): hidden, and
/// with every collider off so nothing meets it where it waits. Coming back restores what was on.
/// </summary>
public sealed class Parked : Behaviour
{
    /// <summary>What parking switched off, and what each should be once the object is back.</summary>
    [NonSerialized]
    private readonly Dictionary<Behaviour, bool> restore = new();

    /// <summary>The object waits at its park spot now.</summary>
    public bool waiting;

    public static void Park(GameObject target, Vector3 at)
    {
        target.transform.position = at;
        var parked = target.GetComponent<Parked>() ?? target.AddComponent<Parked>();
        parked.waiting = true;
        foreach (var part in Parts(target))
        {
            if (part.enabled && !parked.restore.ContainsKey(part))
            {
                parked.restore[part] = true;
                part.enabled = false;
            }
        }
    }

    public static void Return(GameObject target)
    {
        if (target.GetComponent<Parked>() is not { waiting: true } parked)
        {
            return;
        }

        foreach (var (part, on) in parked.restore)
        {
            if (part.Exists())
            {
                part.enabled = on;
            }
        }

        parked.restore.Clear();
        parked.waiting = false;
    }

    /// <summary>
    /// Switches a collider of <paramref name="owner"/>; while the owner is parked the switch is kept for its
    /// return instead, so the collider stays off where it waits.
    /// </summary>
    public static void Switch(GameObject owner, Collider collider, bool on)
    {
        var parked = owner.GetComponent<Parked>();
        if (parked is { waiting: true })
        {
            parked.restore[collider] = on;
        }
        else
        {
            collider.enabled = on;
        }
    }

    private static IEnumerable<Behaviour> Parts(GameObject target)
    {
        foreach (var c in target.GetComponentsInChildren<Collider>(true))
        {
            yield return c;
        }

        foreach (var r in target.GetComponentsInChildren<MeshRenderer>(true))
        {
            yield return r;
        }

        foreach (var t in target.GetComponentsInChildren<WorldText>(true))
        {
            yield return t;
        }

        foreach (var o in target.GetComponentsInChildren<Outline>(true))
        {
            yield return o;
        }
    }
}
