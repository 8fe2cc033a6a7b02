/*
 * Keeps routines, delayed calls and delayed destroys in one list and works through it in Tick.
 * Stopping or cancelling only marks an entry; the sweep at the end of Tick, or DropDead, removes
 * it. That lets code run by an entry stop others without shifting the indices Tick is using. Start
 * runs a routine's first step at once, while the other kinds wait for a Tick.
 */
using System.Collections;
using System.Reflection;

namespace Shopfront.Platform;

/// <summary>
/// Routines, delayed calls by name and delayed destroys, resumed in the order they were scheduled.
/// Routines stop when their object is destroyed or deactivated; delayed calls survive deactivation.
/// </summary>
public sealed class Scheduler
{
    private readonly GameHost host;
    private readonly List<object> entries = new();

    internal Scheduler(GameHost host) => this.host = host;

    public int Count => entries.Count;

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        // A refused start still returns a routine, already stopped, so callers get no null and a
        // routine waiting on it continues at once.
        if (!owner.Exists() || !owner.gameObject.activeInHierarchy || !owner.gameObject.scene.IsAwake)
        {
            Log.Error($"routine not started: {owner} is not active");
            routine.Stop();
            return routine;
        }

        // Added before the first step runs, so a stop call made from inside that step finds the
        // routine, and anything the step schedules comes after it.
        entries.Add(routine);
        routine.Advance(host.FrameCount, host.Time);
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var e in entries)
        {
            if (e is Routine r && r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>
    /// Covers the routines of every behaviour on the object. Delayed calls are left alone.
    /// </summary>
    internal void StopRoutinesOf(GameObject go)
    {
        foreach (var e in entries)
        {
            if (e is Routine r && r.Owner.gameObject == go)
            {
                r.Stop();
            }
        }
    }

    internal void StopRoutinesOf(Component c)
    {
        foreach (var e in entries)
        {
            if (e is Routine r && r.Owner == c)
            {
                r.Stop();
            }
        }
    }

    internal void Invoke(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = MethodLookup.Find(owner.GetType(), methodName, false);
        if (method is null)
        {
            Log.Error($"Invoke: {owner.GetType().Name} has no method {methodName}");
            return;
        }

        // A negative delay counts as zero. The current frame is stored so that Tick holds even a
        // zero delay back until a later frame.
        entries.Add(new DelayedCall(owner, method, host.Time + MathF.Max(0f, delay), repeatRate, host.FrameCount));
    }

    /// <summary>
    /// A null method name cancels all of the owner's delayed calls.
    /// </summary>
    internal void CancelInvoke(Behaviour owner, string? methodName)
    {
        foreach (var e in entries)
        {
            if (e is DelayedCall d && d.Owner == owner && (methodName is null || d.Method.Name == methodName))
            {
                d.Cancelled = true;
            }
        }
    }

    /// <summary>
    /// A one-shot call is marked cancelled before its method runs, so that method sees false here
    /// unless another call to it is pending.
    /// </summary>
    internal bool IsInvoking(Behaviour owner, string methodName)
    {
        foreach (var e in entries)
        {
            if (e is DelayedCall d && !d.Cancelled && d.Owner == owner && d.Method.Name == methodName)
            {
                return true;
            }
        }

        return false;
    }

    internal void ScheduleDestroy(EngineObject target, float delay) =>
        entries.Add(new DelayedDestroy(target, host.Time + delay));

    /// <summary>Drops everything that belonged to the scene that is going away.</summary>
    internal void DropDead() => entries.RemoveAll(IsFinished);

    internal void Tick()
    {
        int frame = host.FrameCount;
        float time = host.Time;
        // The count is taken up front, so entries added during this pass wait for the next Tick.
        // The second bound in the loop covers a list that got shorter meanwhile, as DropDead can
        // make it.
        int count = entries.Count;
        for (int i = 0; i < count && i < entries.Count; i++)
        {
            switch (entries[i])
            {
                case Routine r:
                    if (r.IsDone)
                    {
                        break;
                    }

                    // Deactivation ends the routine for good; reactivating the object does not
                    // resume it.
                    if (!r.Owner.Exists() || !r.Owner.gameObject.activeInHierarchy)
                    {
                        r.Stop();
                        break;
                    }

                    if (r.Ready(frame, time))
                    {
                        r.Advance(frame, time);
                    }

                    break;
                case DelayedCall d:
                    if (d.Cancelled || !d.Owner.Exists())
                    {
                        d.Cancelled = true;
                        break;
                    }

                    if (time >= d.Due && frame > d.ScheduledFrame)
                    {
                        if (d.Rate > 0f)
                        {
                            // The next due time builds on the previous one, not on the current
                            // time, so late frames cause no drift. With Due 1.0 and Rate 0.5, a
                            // tick at 1.2 makes the next call due at 1.5. A call runs at most once
                            // per Tick, so after a long frame the missed repeats catch up one per
                            // frame.
                            d.Due += d.Rate;
                            d.ScheduledFrame = frame;
                        }
                        else
                        {
                            // Marked before the method runs, so a one-shot that throws is not
                            // tried again.
                            d.Cancelled = true;
                        }

                        try
                        {
                            d.Method.Invoke(d.Owner, null);
                        }
                        catch (TargetInvocationException ex)
                        {
                            // Reflection wraps what the method threw, so the inner exception is
                            // the one worth logging. A repeating call stays scheduled after a
                            // failure.
                            Log.Error($"{d.Method.Name} of {d.Owner}: {ex.InnerException}");
                        }
                    }

                    break;
                case DelayedDestroy dd:
                    if (!dd.Done && time >= dd.Due)
                    {
                        dd.Done = true;
                        EngineObject.Destroy(dd.Target);
                    }

                    break;
            }
        }

        entries.RemoveAll(IsFinished);
    }

    /// <summary>
    /// Entries whose owner or target no longer exists count as finished too, so an object destroyed
    /// early takes its pending work with it.
    /// </summary>
    private static bool IsFinished(object e) => e switch
    {
        Routine r => r.IsDone || !r.Owner.Exists(),
        DelayedCall d => d.Cancelled || !d.Owner.Exists(),
        DelayedDestroy dd => dd.Done || !dd.Target.Exists(),
        _ => true,
    };

    private sealed class DelayedCall(Behaviour owner, MethodInfo method, float due, float rate, int frame)
    {
        public Behaviour Owner { get; } = owner;

        public MethodInfo Method { get; } = method;

        public float Due { get; set; } = due;

        public float Rate { get; } = rate;

        public int ScheduledFrame { get; set; } = frame;

        public bool Cancelled { get; set; }
    }

    private sealed class DelayedDestroy(EngineObject target, float due)
    {
        public EngineObject Target { get; } = target;

        public float Due { get; } = due;

        public bool Done { get; set; }
    }
}
