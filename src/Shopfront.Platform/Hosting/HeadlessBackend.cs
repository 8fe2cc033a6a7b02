namespace Shopfront.Platform;

/// <summary>No window and no sound device: scripted input, recorded sounds and links, for tests and benchmarks.</summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly RecordingAudioDevice audio = new();

    /// <summary>What the next frame will report; tests write to it before stepping.</summary>
    public RawInput Input { get; } = new();

    public List<Uri> OpenedUrls { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public int RenderCount { get; private set; }

    public IAudioDevice Audio => audio;

    /// <summary>
    /// A window that shows the frames while the input stays scripted: a benchmark plays a scripted day in it.
    /// Its own input is read (the window needs its events handled) and dropped; its sound is not used.
    /// </summary>
    public IBackend? Display { get; set; }

    public RecordingAudioDevice Recorder => audio;

    public RawInput PollInput()
    {
        Display?.PollInput();
        var frame = Input.Snapshot();
        Input.EndFrame();
        return frame;
    }

    public void Render(GameHost host)
    {
        RenderCount++;
        Display?.Render(host);
    }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void SceneUnloaded(Scene scene)
    {
        audio.ForgetSourcesOf(scene);
        Display?.SceneUnloaded(scene);
    }

    public void Dispose()
    {
    }
}
