using Shopfront.Platform;

namespace Shopfront.Platform.Tests;

/// <summary>A headless host over a temporary save folder with an empty awake scene.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(int seed = 1)
    {
        Folder = Path.Combine(Path.GetTempPath(), "shopfront-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Backend = new HeadlessBackend();
        Host = new GameHost(new HostOptions { DataFolder = Folder, Backend = Backend, Seed = seed });
        Scene = Host.CreateEmptyScene();
        Log.EchoToStandardError = false;
        Log.Clear();
    }

    public string Folder { get; }

    public HeadlessBackend Backend { get; }

    public GameHost Host { get; }

    public Scene Scene { get; }

    public void Dispose()
    {
        Host.Dispose();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
