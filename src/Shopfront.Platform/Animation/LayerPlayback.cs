namespace Shopfront.Platform;

/// <summary>The play state of one animator layer: the current state, and the one fading out.</summary>
internal sealed class LayerPlayback
{
    public LayerPlayback(AnimatorLayer data)
    {
        Data = data;
        Weight = data.Weight;
    }

    public AnimatorLayer Data { get; }

    public float Weight { get; set; }

    public AnimatorState? Current { get; private set; }

    public float Time { get; set; }

    /// <summary>Set on entering a state, so that an event at time 0 fires in the first stretch of play.</summary>
    public bool Fresh { get; set; }

    public AnimatorState? Previous { get; private set; }

    public float PreviousTime { get; set; }

    public float FadeDuration { get; private set; }

    public float FadeElapsed { get; set; }

    public void Enter(AnimatorState state, float fadeSeconds)
    {
        if (fadeSeconds > 0f && Current is not null)
        {
            Previous = Current;
            PreviousTime = Time;
            FadeDuration = fadeSeconds;
            FadeElapsed = 0f;
        }
        else
        {
            Previous = null;
        }

        Current = state;
        Time = 0f;
        Fresh = true;
    }

    public void EndFade() => Previous = null;

    public float Blend => Previous is null || FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public AnimatorStateInfo CurrentInfo => Current is { } s ? new AnimatorStateInfo(s.Name, Time, s.Length, s.Loop) : AnimatorStateInfo.None;

    public AnimatorStateInfo? PreviousInfo => Previous is { } s ? new AnimatorStateInfo(s.Name, PreviousTime, s.Length, s.Loop) : null;
}
