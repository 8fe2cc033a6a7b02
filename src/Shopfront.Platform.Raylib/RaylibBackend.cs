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
    private readonly IAudioDevice audio;
    private int targetFrameRate = 60;
    private string? capturePath;
    private bool disposed;

    public RaylibBackend(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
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
        }
    }

    /// <summary>Lets the input kit decide when the cursor is captured for turning the view.</summary>
    public Func<bool>? WantsPointerCapture
    {
        get => input.WantsCapture;
        set => input.WantsCapture = value;
    }

    public bool CloseRequested => Rl.WindowShouldClose();

    /// <summary>Seconds the last frame took, for the host's step.</summary>
    public float FrameTime => Rl.GetFrameTime();

    public RawInput PollInput() => input.Read();

    /// <summary>The next rendered frame is also written to this PNG file.</summary>
    public void CaptureNextFrame(string path) => capturePath = path;

    public void Render(GameHost host)
    {
        (audio as RaylibAudioDevice)?.Update();
        Rl.BeginDrawing();
        scene.Draw(host.ActiveScene, host.Time);
        host.Ui.Paint(painter);
        painter.EndFrame();
        if (capturePath is { } path)
        {
            capturePath = null;
            Capture(path);
        }

        Rl.EndDrawing();
    }

    public void OpenUrl(Uri address) => UrlOpener.Open(address);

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
        painter.Dispose();
        scene.Dispose();
        font.Dispose();
        Rl.CloseWindow();
    }
}
