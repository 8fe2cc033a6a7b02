namespace Shopfront.Platform;

/// <summary>
/// Advances every live tween once per frame, in creation order, so that of several tweens on one property
/// the newest writes last.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = new();

    internal TweenRunner(GameHost host)
    {
        // One runner per host; the host is the clock, so nothing of it is kept here.
        _ = host;
    }

    /// <summary>Tweens not yet finished, killed or orphaned.</summary>
    public int ActiveCount => tweens.Count(t => t.IsActive);

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Kills every tween on this object (or, for an object, on any of its components).</summary>
    public void KillAll(EngineObject target)
    {
        foreach (var t in tweens)
        {
            if (t.Targets(target))
            {
                t.Kill();
            }
        }
    }

    internal void Advance(float dt)
    {
        // Tweens made by a callback during this pass start moving next frame.
        int count = tweens.Count;
        bool anyOver = false;
        for (int i = 0; i < count; i++)
        {
            if (!tweens[i].Advance(dt))
            {
                anyOver = true;
            }
        }

        if (anyOver)
        {
            tweens.RemoveAll(t => !t.IsActive);
        }
    }

    internal void DropDead() => tweens.RemoveAll(t => t.IsDead);
}
