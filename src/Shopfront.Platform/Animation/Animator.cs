namespace Shopfront.Platform;

/// <summary>
/// Plays an <see cref="AnimatorController"/>: per layer a current state (and one fading out), float
/// parameters and triggers. Time moves in Update; the rigs pose the model in LateUpdate, so a state played
/// during Update shows the same frame. A disabled animator freezes where it is.
/// </summary>
public sealed class Animator : Behaviour, IAnimationSource
{
    public AnimatorController? controller;

    /// <summary>Playback rate of every layer; 0 holds the pose.</summary>
    public float speed = 1f;

    [NonSerialized]
    private AnimatorController? boundTo;

    [NonSerialized]
    private LayerPlayback[] layers = Array.Empty<LayerPlayback>();

    [NonSerialized]
    private readonly Dictionary<string, float> floats = new();

    [NonSerialized]
    private readonly HashSet<string> triggers = new();

    [NonSerialized]
    internal readonly RigSet rigs = new();

    public int layerCount => Bound().Length;

    /// <summary>Restarts a state at time 0 on a layer, with no blend.</summary>
    public void Play(string state, int layer = 0) => Enter(state, layer, 0f);

    /// <summary>Enters a state at time 0 and fades the old one out over the given seconds.</summary>
    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, MathF.Max(0f, seconds));

    public AnimatorStateInfo CurrentState(int layer = 0) => Layer(layer)?.CurrentInfo ?? AnimatorStateInfo.None;

    public AnimatorStateInfo? PreviousState(int layer = 0) => Layer(layer)?.PreviousInfo;

    public float BlendWeight(int layer = 0) => Layer(layer)?.Blend ?? 1f;

    public string CurrentStateName(int layer = 0) => CurrentState(layer).Name;

    /// <summary>Seconds since the layer's current state was entered.</summary>
    public float StateTime(int layer = 0) => CurrentState(layer).Time;

    /// <summary>Passes of the current state played so far (past 1 for a looping state).</summary>
    public float NormalizedTime(int layer = 0) => CurrentState(layer).NormalizedTime;

    public bool IsInState(string state, int layer = 0) => CurrentState(layer).IsName(state);

    public bool IsInTransition(int layer = 0) => Layer(layer)?.Previous is not null;

    public void SetFloat(string name, float value)
    {
        Bound();
        if (!floats.ContainsKey(name))
        {
            Log.Error($"{this}: no float parameter {name}");
            return;
        }

        floats[name] = value;
    }

    public float GetFloat(string name)
    {
        Bound();
        return floats.TryGetValue(name, out float v) ? v : 0f;
    }

    public void SetTrigger(string name)
    {
        if (controller is null || !controller.Triggers.Contains(name))
        {
            Log.Error($"{this}: no trigger {name}");
            return;
        }

        triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>True while a trigger is set and no transition has used it.</summary>
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetLayerWeight(int layer, float weight)
    {
        if (Layer(layer) is { } l)
        {
            l.Weight = Math.Clamp(weight, 0f, 1f);
        }
    }

    public float GetLayerWeight(int layer) => Layer(layer)?.Weight ?? 0f;

    protected internal override void Awake() => Bound();

    protected internal override void Update()
    {
        if (GameHost.Current is { } host)
        {
            Advance(host.DeltaTime * speed);
        }
    }

    protected internal override void LateUpdate()
    {
        // Without a controller there is nothing to pose from; the rigs keep the model as it is.
        if (controller is not null)
        {
            rigs.PoseAll(this);
        }
    }

    /// <summary>Moves every layer on by this much state time.</summary>
    internal void Advance(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }

        foreach (var layer in Bound())
        {
            AdvanceLayer(layer, dt);
            if (!this.Exists())
            {
                return;
            }
        }
    }

    private void AdvanceLayer(LayerPlayback p, float dt)
    {
        if (p.Current is not { } state)
        {
            return;
        }

        float before = p.Time;
        p.Time += dt;
        bool fresh = p.Fresh;
        p.Fresh = false;
        EventSweep.Fire(state.Events, state.Length, state.Loop, before, p.Time, fresh, gameObject);

        if (p.Previous is not null)
        {
            p.PreviousTime += dt;
            p.FadeElapsed += dt;
            if (p.FadeElapsed >= p.FadeDuration)
            {
                p.EndFade();
            }
        }

        // An event handler may have played another state already.
        if (p.Current != state)
        {
            return;
        }

        foreach (var t in state.Transitions)
        {
            bool timeOk = t.ExitTime is not { } exit || p.Time >= exit * state.Length;
            bool triggerOk = t.Trigger is null || triggers.Contains(t.Trigger);
            if (!timeOk || !triggerOk)
            {
                continue;
            }

            if (t.Trigger is not null)
            {
                triggers.Remove(t.Trigger);
            }

            if (p.Data.Find(t.To) is { } next)
            {
                p.Enter(next, t.Duration);
            }
            else
            {
                Log.Error($"{this}: state {state.Name} leads to a missing state {t.To}");
            }

            return;
        }
    }

    private void Enter(string state, int layer, float fadeSeconds)
    {
        if (Layer(layer) is not { } l)
        {
            return;
        }

        if (l.Data.Find(state) is not { } s)
        {
            Log.Error($"{this}: layer {layer} has no state {state}");
            return;
        }

        l.Enter(s, fadeSeconds);
    }

    private LayerPlayback? Layer(int index)
    {
        var all = Bound();
        if (index < 0 || index >= all.Length)
        {
            Log.Error($"{this}: no layer {index}");
            return null;
        }

        return all[index];
    }

    /// <summary>Builds the play state for the controller on first use, and again if the controller is swapped.</summary>
    private LayerPlayback[] Bound()
    {
        if (ReferenceEquals(boundTo, controller))
        {
            return layers;
        }

        boundTo = controller;
        floats.Clear();
        triggers.Clear();
        if (controller is null)
        {
            layers = Array.Empty<LayerPlayback>();
            return layers;
        }

        foreach (var (name, value) in controller.FloatDefaults)
        {
            floats[name] = value;
        }

        layers = controller.Layers.Select(l => new LayerPlayback(l)).ToArray();
        foreach (var l in layers)
        {
            if (l.Data.DefaultState is { } first && l.Data.Find(first) is { } s)
            {
                l.Enter(s, 0f);
            }
        }

        return layers;
    }
}
