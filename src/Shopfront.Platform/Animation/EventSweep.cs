namespace Shopfront.Platform;

/// <summary>Fires the events a stretch of play passed over, once per pass, in time order.</summary>
internal static class EventSweep
{
    public static void Fire(IReadOnlyList<AnimationEvent> events, float length, bool loop, float from, float to, bool includeStart, GameObject target)
    {
        if (events.Count == 0 || to < from)
        {
            return;
        }

        // Just entered: an event at time 0 belongs to this pass.
        float lo = includeStart ? from - 1e-6f : from;
        List<(float At, AnimationEvent Event)>? due = null;
        foreach (var e in events)
        {
            if (!loop || length <= 0f)
            {
                if (e.Time > lo && e.Time <= to)
                {
                    (due ??= new()).Add((e.Time, e));
                }

                continue;
            }

            // Every pass k puts this event at k * length + e.Time.
            int first = (int)MathF.Floor((lo - e.Time) / length) + 1;
            for (int k = Math.Max(0, first); (k * length) + e.Time <= to; k++)
            {
                (due ??= new()).Add(((k * length) + e.Time, e));
            }
        }

        if (due is null)
        {
            return;
        }

        due.Sort((a, b) => a.At.CompareTo(b.At));
        foreach (var (_, e) in due)
        {
            if (!target.Exists())
            {
                return;
            }

            target.SendMessage(e.Method, e.Argument);
        }
    }
}
