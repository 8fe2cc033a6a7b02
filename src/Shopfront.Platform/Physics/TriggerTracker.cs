using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// Finds, each fixed step, the trigger contacts that involve a body or a character, and reports their
/// beginning (enter), their going on (stay, from the next step) and their end (exit). A contact whose
/// collider is switched off or destroyed is dropped without an exit.
/// </summary>
internal sealed class TriggerTracker
{
    /// <summary>Sweep sample spacing: well under the thinnest trigger volume a game is expected to use.</summary>
    private const float SweepSpacing = 0.02f;
    private const int MaxSweepSamples = 64;

    /// <summary>Moves longer than this in one step are teleports (a reparent, a reset), not flights.</summary>
    private const float MaxSweepDistance = 3f;

    private readonly PhysicsWorld world;
    private readonly List<Collider> candidates = new();
    private HashSet<ColliderPair> active = new();
    private List<ColliderPair> activeOrder = new();
    private HashSet<ColliderPair> found = new();
    private List<ColliderPair> foundOrder = new();

    // Reused every step: the contacts go on frame after frame and should not feed the garbage collector.
    private readonly List<Component> receivers = new();
    private readonly Predicate<ColliderPair> ended;

    public TriggerTracker(PhysicsWorld world)
    {
        this.world = world;
        ended = p => !active.Contains(p);
    }

    /// <summary>Forgets every contact, including last step's buffers, which would otherwise hold an unloaded scene.</summary>
    public void Clear()
    {
        active.Clear();
        activeOrder.Clear();
        found.Clear();
        foundOrder.Clear();
        candidates.Clear();
    }

    public void Drop(Collider c)
    {
        if (active.Count == 0)
        {
            return;
        }

        active.RemoveWhere(p => p.Trigger == c || p.Other == c);
    }

    public void Step()
    {
        found.Clear();
        foundOrder.Clear();
        var all = world.Colliders;
        for (int i = 0; i < all.Count; i++)
        {
            var mover = all[i];
            var owner = Owner(mover);
            if (owner is null)
            {
                continue;
            }

            var shape = mover.Shape;
            Vector3 travel = SweepTravel(mover, shape);
            var area = shape.Aabb();
            if (travel != Vector3.Zero)
            {
                area = area.Encapsulate(area.Translated(-travel));
            }

            candidates.Clear();
            world.Query(area, candidates);
            foreach (var other in candidates)
            {
                if (other == mover || other.isTrigger == mover.isTrigger || !other.Live)
                {
                    continue;
                }

                var otherOwner = Owner(other);
                if (otherOwner is not null && otherOwner == owner)
                {
                    continue;
                }

                var pair = mover.isTrigger ? new ColliderPair(mover, other) : new ColliderPair(other, mover);
                if (!found.Contains(pair) && Touches(shape, travel, other.Shape))
                {
                    found.Add(pair);
                    foundOrder.Add(pair);
                }
            }
        }

        candidates.Clear();
        var previous = activeOrder;
        var previousSet = active;
        (active, found) = (found, previousSet);
        (activeOrder, foundOrder) = (foundOrder, previous);

        // 'found' now holds last step's contacts, minus any dropped since; what is missing now has ended.
        foreach (var p in foundOrder)
        {
            if (found.Contains(p) && !active.Contains(p) && p.Trigger.Live && p.Other.Live)
            {
                Deliver(p, TriggerEvent.Exit);
            }
        }

        // Index loop: a callback only drops contacts from the set, but one that unloads the scene empties the list.
        for (int i = 0; i < activeOrder.Count; i++)
        {
            var p = activeOrder[i];
            if (active.Contains(p) && p.Trigger.Live && p.Other.Live)
            {
                Deliver(p, found.Contains(p) ? TriggerEvent.Stay : TriggerEvent.Enter);
            }
        }

        activeOrder.RemoveAll(ended);
    }

    /// <summary>The body or character a collider moves with, if any.</summary>
    private static Component? Owner(Collider c) => c is CharacterController cc ? cc : c.attachedRigidbody;

    private static Vector3 SweepTravel(Collider c, in WorldShape shape)
    {
        if (!c.hasLastStep)
        {
            return Vector3.Zero;
        }

        var d = shape.Center - c.lastStepCenter;
        float len = d.Length();
        return len > 1e-6f && len <= MaxSweepDistance ? d : Vector3.Zero;
    }

    /// <summary>Overlap now, or at any sample along the straight path from last step's pose.</summary>
    private static bool Touches(in WorldShape shape, Vector3 travel, in WorldShape other)
    {
        if (ShapeMath.Overlap(shape, other))
        {
            return true;
        }

        if (travel == Vector3.Zero)
        {
            return false;
        }

        int samples = Math.Clamp((int)MathF.Ceiling(travel.Length() / SweepSpacing), 1, MaxSweepSamples);
        for (int k = 1; k < samples; k++)
        {
            float back = 1f - ((float)k / samples);
            if (ShapeMath.Overlap(shape.Translated(-travel * back), other))
            {
                return true;
            }
        }

        return false;
    }

    private void Deliver(ColliderPair p, TriggerEvent kind)
    {
        SendToSide(p.Trigger, p.Other, kind);
        SendToSide(p.Other, p.Trigger, kind);
    }

    /// <summary>The collider's own object hears of it, and so does its body's object when that is another one.</summary>
    private void SendToSide(Collider self, Collider other, TriggerEvent kind)
    {
        var go = self.gameObject;
        Send(go, other, kind);
        var body = self.attachedRigidbody;
        if (body is not null && body.gameObject != go)
        {
            Send(body.gameObject, other, kind);
        }
    }

    private void Send(GameObject go, Collider other, TriggerEvent kind)
    {
        if (go.destroyed)
        {
            return;
        }

        // A snapshot: a callback may add or remove components. Delivery never nests, so one buffer does.
        receivers.Clear();
        receivers.AddRange(go.components);
        foreach (var c in receivers)
        {
            if (!TriggerHooks.Has(c.GetType(), kind) || !c.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case TriggerEvent.Enter:
                        c.OnTriggerEnter(other);
                        break;
                    case TriggerEvent.Stay:
                        c.OnTriggerStay(other);
                        break;
                    default:
                        c.OnTriggerExit(other);
                        break;
                }
            }
            catch (Exception ex)
            {
                Log.Error($"{Hook(kind)} of {c}: {ex}");
            }
        }

        receivers.Clear();
    }

    private static string Hook(TriggerEvent kind) => kind switch
    {
        TriggerEvent.Enter => "OnTriggerEnter",
        TriggerEvent.Stay => "OnTriggerStay",
        _ => "OnTriggerExit",
    };
}
