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

    public void Dispose()
    {
    }
}
