using System.Diagnostics;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Bench;

/// <summary>
/// The real window, with the time each frame spends drawing (the swap included) measured. The window outlives
/// the hosts that draw in it; its owner closes it.
/// </summary>
public sealed class TimedBackend(RaylibBackend window) : IBackend
{
    public RaylibBackend Window => window;

    public IAudioDevice Audio => window.Audio;

    /// <summary>While set, the frame-rate cap stays off whatever the game asks for (it sets 60 when it starts).</summary>
    public bool Uncapped
    {
        get;
        set
        {
            field = value;
            window.TargetFrameRate = value ? 0 : 60;
        }
    }

    public int TargetFrameRate
    {
        get => window.TargetFrameRate;
        set
        {
            if (!Uncapped)
            {
                window.TargetFrameRate = value;
            }
        }
    }

    /// <summary>Seconds the last <see cref="Render"/> took.</summary>
    public double LastDraw { get; private set; }

    /// <summary>Seconds from the last frame's input poll (its start) to the end of its drawing.</summary>
    public double LastFrame { get; private set; }

    /// <summary>Told at the end of every drawn frame.</summary>
    public Action? Drawn { get; set; }

    private long frameStart;

    public RawInput PollInput()
    {
        frameStart = Stopwatch.GetTimestamp();
        return window.PollInput();
    }

    public void Render(GameHost host)
    {
        long start = Stopwatch.GetTimestamp();
        window.Render(host);
        long end = Stopwatch.GetTimestamp();
        LastDraw = Stopwatch.GetElapsedTime(start, end).TotalSeconds;
        LastFrame = Stopwatch.GetElapsedTime(frameStart, end).TotalSeconds;
        Drawn?.Invoke();
    }

    public void SceneUnloaded(Scene scene) => ((IBackend)window).SceneUnloaded(scene);

    public void OpenUrl(Uri address)
    {
    }

    public void Dispose()
    {
    }
}
