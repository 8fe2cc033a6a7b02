using System.Runtime;

namespace Shopfront.Platform;

/// <summary>
/// Holds the garbage collector off while a scene restores itself behind a loading screen, then collects once,
/// still behind it. A restore allocates a whole scene's worth of objects that all stay alive: collecting in the middle
/// copies every one of them, the slowest frame of the load. The pause is process-wide, so one host holds it at
/// a time; when allocation runs past the budget the runtime ends it early with an ordinary collection.
/// </summary>
public static class RestorePause
{
    /// <summary>Allocation allowed before the runtime collects anyway: a large scene's restore uses a few tens of MB.</summary>
    private const long Budget = 96L * 1024 * 1024;

    private static readonly Lock Gate = new();
    private static GameHost? holder;

    /// <summary>True while the collector is held off for a host.</summary>
    public static bool Held
    {
        get
        {
            lock (Gate)
            {
                return holder is not null && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
            }
        }
    }

    /// <summary>Holds collection off for <paramref name="host"/> unless another host holds it already.</summary>
    public static void Begin(GameHost host)
    {
        lock (Gate)
        {
            if (holder is not null || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                return;
            }

            try
            {
                // Never a full blocking collection to make the room: the loading frame stays short.
                if (GC.TryStartNoGCRegion(Budget, disallowFullBlockingGC: true))
                {
                    holder = host;
                }
            }
            catch (ArgumentOutOfRangeException)
            {
            }
            catch (InvalidOperationException)
            {
            }
        }
    }

    /// <summary>Lets collection go on again; with <paramref name="collect"/>, collects the young objects now, while the loading screen still hides the scene.</summary>
    public static void End(GameHost host, bool collect)
    {
        lock (Gate)
        {
            if (holder != host)
            {
                return;
            }

            holder = null;
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            {
                try
                {
                    GC.EndNoGCRegion();
                }
                catch (InvalidOperationException)
                {
                    // The runtime ended it already: allocation ran past the budget.
                }
            }

            if (collect)
            {
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            }
        }
    }
}
