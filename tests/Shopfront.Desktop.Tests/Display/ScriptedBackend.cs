using Shopfront.Platform;

namespace Shopfront.Desktop.Tests;

/// <summary>The real window and renderer, with the keyboard and mouse replaced by a script the test writes.</summary>
public sealed class ScriptedBackend(IBackend window) : IBackend
{
    /// <summary>What the next frame reports; held keys stay held, presses last one frame.</summary>
    public RawInput Script { get; } = new();

    public IAudioDevice Audio => window.Audio;

    public int TargetFrameRate
    {
        get => window.TargetFrameRate;
        set => window.TargetFrameRate = value;
    }

    public RawInput PollInput()
    {
        // The window still has to pump its events; only its size is taken from it.
        var real = window.PollInput();
        Script.ScreenSize = real.ScreenSize;
        var frame = Script.Snapshot();
        Script.EndFrame();
        return frame;
    }

    public void Render(GameHost host) => window.Render(host);

    public void OpenUrl(Uri address)
    {
    }

    public void Dispose() => window.Dispose();
}
