using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Shopfront.Platform.Raylib;

/// <summary>
/// The desktop window: reads input, draws the active scene lit by its sun through its main camera, paints the
/// HUD on top, plays sound, and can write the finished frame to a PNG.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    private readonly InputReader input = new();
    private readonly FontAtlas font;
    private readonly SceneDrawer scene;
    private readonly RaylibUiPainter painter;
    private readonly HudCache hud;
    private readonly IAudioDevice audio;
    private int targetFrameRate = 60;
    private string? capturePath;
    private bool disposed;

    public RaylibBackend(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: on a software renderer a 4x resolve alone costs more than the whole frame may (and 4x
        // is the only count the window library asks for). No screen-space edge filter either: merely copying the
        // 3D pass through an off-screen target costs a software renderer a third more processor time, before any
        // filtering, which leaves a frame at the 60 fps cap over its processor budget.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(options.Width, options.Height, options.Title);
        if (!Rl.IsWindowReady())
        {
            // Without a window every later drawing call would fail far from the cause.
            throw new InvalidOperationException("no window could be opened: is there a display?");
        }

        Rl.SetExitKey(KeyboardKey.Null);
        Rl.SetTargetFPS(targetFrameRate);
        font = new FontAtlas();
        scene = new SceneDrawer(font);
        painter = new RaylibUiPainter(font);
        hud = new HudCache(font, painter);
        audio = options.Silent ? new SilentAudioDevice() : new RaylibAudioDevice();
    }

    public IAudioDevice Audio => audio;

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value;
            Rl.SetTargetFPS(value);
            Uncap(value <= 0);
        }
    }

    /// <summary>Lets the input kit decide when the cursor is captured for turning the view.</summary>
    public Func<bool>? WantsPointerCapture
    {
        get => input.WantsCapture;
        set => input.WantsCapture = value;
    }

    public bool CloseRequested => Rl.WindowShouldClose();

    /// <summary>Frames in which the HUD had to be painted again, in part or whole; benchmarks report it.</summary>
    public int HudRepaints => hud.Repaints;

    /// <summary>Draw calls of the last frame's opaque pass, and how many of them were merged batches; benchmarks report them.</summary>
    public (int Draws, int Batches) OpaqueDraws => (scene.OpaqueDraws, scene.BatchCount);

    /// <summary>Seconds the last frame took, for the host's step.</summary>
    public float FrameTime => Rl.GetFrameTime();

    public RawInput PollInput() => input.Read();

    /// <summary>The next rendered frame is also written to this PNG file.</summary>
    public void CaptureNextFrame(string path) => capturePath = path;

    public void Render(GameHost host)
    {
        (audio as RaylibAudioDevice)?.Update();
        Rl.BeginDrawing();
        hud.Update(host.Ui);
        scene.Draw(host.ActiveScene, host.Time);
        hud.Draw();
        if (capturePath is { } path)
        {
            capturePath = null;
            Capture(path);
        }

        Rl.EndDrawing();
    }

    public void OpenUrl(Uri address) => UrlOpener.Open(address);

    /// <summary>
    /// Without a cap the swap must not wait for the display either: some drivers wait by default (a virtual
    /// display's made-up refresh included), which would hold every frame to the refresh rate.
    /// </summary>
    private static void Uncap(bool uncapped)
    {
        // The library only switches waiting off when its own flag says it is on.
        Rl.SetWindowState(ConfigFlags.VSyncHint);
        if (uncapped)
        {
            Rl.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    private static void Capture(string path)
    {
        // Read the frame before the buffers swap: afterwards the back buffer holds nothing defined.
        Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }

        if (!Rl.ExportImage(image, path))
        {
            Log.Error($"could not write screenshot {path}");
        }

        Rl.UnloadImage(image);
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        (audio as IDisposable)?.Dispose();
        hud.Dispose();
        painter.Dispose();
        scene.Dispose();
        font.Dispose();
        Rl.CloseWindow();
    }
}
