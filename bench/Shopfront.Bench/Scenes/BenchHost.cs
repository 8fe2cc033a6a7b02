using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>A headless host over a scratch data folder, with an empty awake scene to fill.</summary>
public sealed class BenchHost : IDisposable
{
    public BenchHost()
    {
        Folder = Path.Combine(Path.GetTempPath(), "shopfront-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Log.EchoToStandardError = false;
        Host = new GameHost(new HostOptions { DataFolder = Folder, Seed = 1 });
        Host.CreateEmptyScene("Bench");
    }

    public string Folder { get; }

    public GameHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, true);
    }
}
