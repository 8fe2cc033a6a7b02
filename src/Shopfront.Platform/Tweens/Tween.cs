using System.Numerics;

namespace Shopfront.Platform;

/// <summary>
/// One running interpolation. The start value is taken when the tween is made; each frame writes the eased
/// value, the last frame writes the exact end value and then calls the completion callback once.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> write;
    private readonly Action writeEnd;
    private Action? onComplete;
    private bool finished;

    internal Tween(EngineObject? target, float duration, Ease ease, Action<float> write, Action writeEnd)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
        this.Ease = ease;
        this.write = write;
        this.writeEnd = writeEnd;
        var host = GameHost.Current ?? throw new InvalidOperationException("no game host is running");
        host.Tweens.Add(this);
    }

    /// <summary>The object whose destruction silently stops this tween; none for free-standing values.</summary>
    public EngineObject? Target { get; }

    public float Duration { get; }

    public Ease Ease { get; }

    public float Elapsed { get; private set; }

    /// <summary>True until the tween completes, is killed, or its target is destroyed.</summary>
    public bool IsActive => !finished;

    /// <summary>Adds a callback for the moment the end value has been written.</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Stops where it is, without writing the end value and without the callback.</summary>
    public void Kill() => finished = true;

    /// <summary>Tweens any float, for example a UI element's scale factor or a colour channel.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration, Ease ease = Easing.Default, EngineObject? target = null)
    {
        float start = get();
        return new Tween(target, duration, ease, k => set(start + ((end - start) * k)), () => set(end));
    }

    /// <summary>Tweens any vector, for example a UI element's scale or position.</summary>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, Ease ease = Easing.Default, EngineObject? target = null)
    {
        Vector3 start = get();
        return new Tween(target, duration, ease, k => set(start + ((end - start) * k)), () => set(end));
    }

    /// <summary>Moves time on; returns false once the tween is over and can be dropped.</summary>
    internal bool Advance(float dt)
    {
        if (finished)
        {
            return false;
        }

        if (Target is not null && !Target.Exists())
        {
            finished = true;
            return false;
        }

        Elapsed += dt;
        if (Elapsed < Duration)
        {
            float k = Easing.Evaluate(Ease, Elapsed / Duration);
            Guard.Call(this, () => write(k), "tween step");
            return true;
        }

        finished = true;
        Guard.Call(this, writeEnd, "tween end");
        if (onComplete is { } callbacks)
        {
            foreach (var d in callbacks.GetInvocationList())
            {
                Guard.Call(this, (Action)d, "tween completion");
            }
        }

        return false;
    }

    internal bool IsDead => finished || (Target is not null && !Target.Exists());

    internal bool Targets(EngineObject target) =>
        Target == target || (Target is Component c && target is GameObject go && c.gameObject == go);

    public override string ToString() => $"Tween({Target?.name ?? "value"}, {Duration}s, {Ease})";
}
