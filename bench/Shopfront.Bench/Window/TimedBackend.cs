using System.Diagnostics;
using Shopfront.Platform;
using Shopfront.Platform.Raylib;

namespace Shopfront.Bench;

/// <summary>The real window, with the time each frame spends drawing (the swap included) measured.</summary>
public sealed class TimedBackend(RaylibBackend window) : IBackend
{
    public RaylibBackend Window => window;

    public IAudioDevice Audio => window.Audio;

    public int TargetFrameRate
    {
        get => window.TargetFrameRate;
        set => window.TargetFrameRate = value;
    }

    /// <summary>Seconds the last <see cref="Render"/> took.</summary>
    public double LastDraw { get; private set; }

    public RawInput PollInput() => window.PollInput();

    public void Render(GameHost host)
    {
        long start = Stopwatch.GetTimestamp();
        window.Render(host);
        LastDraw = Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    public void OpenUrl(Uri address)
    {
    }

    public void Dispose() => window.Dispose();
}
