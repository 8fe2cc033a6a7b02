using System.Buffers;

namespace Shopfront.Platform;

/// <summary>
/// Owns one running game: the scene, the clock and the engine's services, and steps frames in a fixed order:
/// (1) input poll and UI events; (2) pending starts; (3) fixed physics steps at 50 Hz; (4) Update in creation
/// order; (5) routines and delayed calls; (6) tweens; (7) LateUpdate; (8) end of frame: the advertising and
/// consent services' answers and queued callbacks, destroys, then a requested scene load; (9) draw.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float FixedStep = 0.02f;
    public const float MaxDeltaTime = 0.1f;

    /// <summary>
    /// The buffered log goes out once more this long after a scene loads: a rebuild's restores, and the log
    /// lines they write, run within its first fraction of a second.
    /// </summary>
    public const float SceneLoadLogFlush = 1f;

    private readonly List<EngineObject> destroyQueue = new();
    private readonly SwitchCollection switchCollection = new();
    private string? requestedScene;
    private float physicsAccumulator;
    private bool loadLogPending;

    public GameHost(HostOptions options)
    {
        Options = options;
        Backend = options.Backend ?? new HeadlessBackend();
        Current = this;
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(this);
        Tweens = new TweenRunner(this);
        Input = new InputKit(this);
        Ui = new UiSystem(this);
        Saves = new SaveStore(options.DataFolder, notices: options.SaveNotices);
        Navigation = new NavWorld(this);
        Ads = new AdService(this, options.Ads, options.AdTexts);
        Consent = new ConsentService(this, options.Consent, options.ConsentTexts, options.DataFolder, options.ConsentFileName);
        if (options.Seed is { } seed)
        {
            Rand.Seed(seed);
        }
    }

    public static GameHost? Current { get; private set; }

    public HostOptions Options { get; }

    public IBackend Backend { get; }

    public Scheduler Scheduler { get; }

    public PhysicsWorld Physics { get; }

    public TweenRunner Tweens { get; }

    public InputKit Input { get; }

    public UiSystem Ui { get; }

    public SaveStore Saves { get; }

    /// <summary>The walkable grid and its agents; agents walk in their own Update, so in step (4).</summary>
    public NavWorld Navigation { get; }

    /// <summary>The advertising stand-in: house advertisements on a full-screen overlay.</summary>
    public AdService Ads { get; }

    public ConsentService Consent { get; }

    /// <summary>True while a service's overlay covers the screen; the input kit goes quiet under it.</summary>
    public bool OverlayUp => Ads.IsShowing || Consent.IsShowingForm;

    public Scene? ActiveScene { get; private set; }

    /// <summary>Game seconds since the host started.</summary>
    public float Time { get; private set; }

    public float DeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public float SceneStartTime { get; private set; }

    public string? PendingScene => requestedScene;

    /// <summary>True once the game asked to end; the desktop loop stops at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Replaces the scene now (outside a frame), as the first load of a run or a test does.</summary>
    public Scene LoadScene(string name)
    {
        var build = SceneManager.BuilderOf(name) ?? throw new ArgumentException($"no scene named {name}");
        UnloadActive();
        switchCollection.AtSwitch();
        var scene = new Scene(name) { Host = this };
        using (Scene.BeginBuilding(scene))
        {
            build();
        }

        ActivateBuilt(scene);
        return scene;
    }

    /// <summary>An empty awake scene for fixtures: objects created in it wake as they are made.</summary>
    public Scene CreateEmptyScene(string name = "Fixture")
    {
        UnloadActive();
        var scene = new Scene(name) { Host = this };
        ActivateBuilt(scene);
        return scene;
    }

    internal void RequestSceneLoad(string name)
    {
        if (SceneManager.BuilderOf(name) is null)
        {
            Log.Error($"no scene named {name}");
            return;
        }

        requestedScene = name;
    }

    internal void QueueDestroy(EngineObject target)
    {
        if (!target.destroyQueued)
        {
            target.destroyQueued = true;
            destroyQueue.Add(target);
        }
    }

    /// <summary>Runs one frame of the given length (capped at 0.1 s), or of the fixed step headless.</summary>
    public void Step(float? deltaTime = null)
    {
        Current = this;
        float dt = MathF.Min(deltaTime ?? Options.FrameStep, MaxDeltaTime);
        DeltaTime = dt;
        Time += dt;
        FrameCount++;

        // (1) input and UI events
        var raw = Backend.PollInput();
        Input.BeginFrame(raw);
        Ui.HandleInput(raw);

        var scene = ActiveScene;
        if (scene is not null)
        {
            // (2) pending starts
            RunPendingStarts(scene);

            // (3) fixed physics steps
            physicsAccumulator += dt;
            while (physicsAccumulator >= FixedStep - 1e-6f)
            {
                physicsAccumulator -= FixedStep;
                Physics.Step(FixedStep);
            }

            // (4) Update
            RunUpdates(scene, late: false);
        }

        // (5) routines and delayed calls, (6) tweens
        Scheduler.Tick();
        Tweens.Advance(dt);

        if (scene is not null)
        {
            // (7) LateUpdate
            RunUpdates(scene, late: true);
        }

        // (8) end of frame
        EndOfFrame();
        if (loadLogPending && Time - SceneStartTime >= SceneLoadLogFlush)
        {
            loadLogPending = false;
            Log.Flush();
        }

        // (9) draw
        Backend.Render(this);
    }

    /// <summary>Steps whole frames until at least this much game time has passed.</summary>
    public void Advance(float seconds)
    {
        float end = Time + seconds - 1e-5f;
        while (Time < end)
        {
            Step();
        }
    }

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
        }
    }

    private static void RunPendingStarts(Scene scene)
    {
        if (scene.pendingStart.Count == 0)
        {
            return;
        }

        int count = scene.pendingStart.Count;
        var batch = ArrayPool<Component>.Shared.Rent(count);
        scene.pendingStart.CopyTo(batch);
        scene.pendingStart.Clear();
        try
        {
            for (int i = 0; i < count; i++)
            {
                var c = batch[i];
                if (c.destroyed || c.started)
                {
                    continue;
                }

                if (!c.IsActiveAndEnabled)
                {
                    // Hidden or switched off: it starts in the first frame it is shown and enabled.
                    scene.pendingStart.Add(c);
                    continue;
                }

                c.started = true;
                if (!HookTable.Has(c.GetType(), HookTable.Hooks.Start))
                {
                    continue;
                }

                // Called directly, as the updates are: a restored scene starts thousands of components at once.
                try
                {
                    c.Start();
                }
                catch (Exception ex)
                {
                    Log.Error($"Start of {c}: {ex}");
                }
            }
        }
        finally
        {
            ArrayPool<Component>.Shared.Return(batch, clearArray: true);
        }
    }

    private static void RunUpdates(Scene scene, bool late)
    {
        var list = scene.updating;
        int count = list.Count;
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var c = list[i];
            if (!c.started || c.destroyed || !HookTable.Has(c.GetType(), late) || !c.IsActiveAndEnabled)
            {
                continue;
            }

            // Called directly rather than through Guard.Call: a delegate per behaviour per frame is garbage
            // the frame does not need.
            try
            {
                if (late)
                {
                    c.LateUpdate();
                }
                else
                {
                    c.Update();
                }
            }
            catch (Exception ex)
            {
                Log.Error($"{(late ? "LateUpdate" : "Update")} of {c}: {ex}");
            }
        }
    }

    private void EndOfFrame()
    {
        Ads.Tick();
        Consent.Tick();
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                Lifecycle.DestroyNow(target);
            }
        }

        ActiveScene?.CompactIfNeeded();

        if (requestedScene is { } next)
        {
            requestedScene = null;
            LoadScene(next);
        }
    }

    private void UnloadActive()
    {
        var old = ActiveScene;
        if (old is null)
        {
            return;
        }

        // What a full disk kept out gets another try at every scene's end, as at the next save.
        Saves.Flush();

        foreach (var root in old.RootObjects().ToArray())
        {
            Lifecycle.DestroyNow(root);
        }

        destroyQueue.Clear();
        Scheduler.DropDead();
        Tweens.DropDead();
        Physics.SceneUnloaded(old);
        Navigation.SceneUnloaded();
        Ui.SceneUnloaded(old);
        Backend.SceneUnloaded(old);
        old.ReleaseAll();
        ActiveScene = null;
    }

    private void ActivateBuilt(Scene scene)
    {
        ActiveScene = scene;
        SceneStartTime = Time;
        scene.IsAwake = true;
        foreach (var go in scene.objects.ToArray())
        {
            if (go.destroyed || !go.activeInHierarchy)
            {
                continue;
            }

            foreach (var c in go.components.ToArray())
            {
                Lifecycle.Wake(c);
            }
        }

        Log.Flush();
        loadLogPending = true;
    }

    public void Dispose()
    {
        UnloadActive();
        Saves.Dispose();
        Log.Flush();
        Backend.Dispose();
        if (Current == this)
        {
            Current = null;
        }
    }
}
