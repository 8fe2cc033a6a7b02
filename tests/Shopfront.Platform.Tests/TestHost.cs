using Shopfront.Platform;

namespace Shopfront.Platform.Tests;

/// <summary>A headless host over a temporary save folder with an empty awake scene.</summary>
public sealed class TestHost : IDisposable
{
    private readonly ScratchFolder scratch = new("test");

    public TestHost(int seed = 1)
    {
        Backend = new HeadlessBackend();
        Host = new GameHost(new HostOptions { DataFolder = Folder, Backend = Backend, Seed = seed });
        Scene = Host.CreateEmptyScene();
        Log.EchoToStandardError = false;
        Log.Clear();
    }

    public string Folder => scratch.Path;

    public HeadlessBackend Backend { get; }

    public GameHost Host { get; }

    public Scene Scene { get; }

    public void Dispose()
    {
        Host.Dispose();
        scratch.Dispose();
    }
}
