using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>A headless host over a scratch data folder, with an empty awake scene to fill.</summary>
public sealed class BenchHost : IDisposable
{
    private readonly ScratchFolder scratch = new("bench");

    public BenchHost()
    {
        Log.EchoToStandardError = false;
        Host = new GameHost(new HostOptions { DataFolder = Folder, Seed = 1 });
        Host.CreateEmptyScene("Bench");
    }

    public string Folder => scratch.Path;

    public GameHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        scratch.Dispose();
    }
}
