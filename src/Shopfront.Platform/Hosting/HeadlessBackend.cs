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

    public RecordingAudioDevice Recorder => audio;

    public RawInput PollInput()
    {
        var frame = Input.Snapshot();
        Input.EndFrame();
        return frame;
    }

    public void Render(GameHost host) => RenderCount++;

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void SceneUnloaded(Scene scene) => audio.ForgetSourcesOf(scene);

    public void Dispose()
    {
    }
}
