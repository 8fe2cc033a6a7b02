namespace Shopfront.Platform;

/// <summary>What a window (or the headless stand-in) gives the engine: input, drawing, sound and the system browser.</summary>
public interface IBackend : IDisposable
{
    /// <summary>This frame's raw keyboard, mouse and text input.</summary>
    RawInput PollInput();

    /// <summary>Draws the active scene and its canvases.</summary>
    void Render(GameHost host);

    IAudioDevice Audio { get; }

    int TargetFrameRate { get; set; }

    /// <summary>Hands an address to the system browser as a single argument; never through a shell.</summary>
    void OpenUrl(Uri address);

    /// <summary>The scene has been torn down; a backend drops whatever of it it still holds.</summary>
    void SceneUnloaded(Scene scene)
    {
    }
}
