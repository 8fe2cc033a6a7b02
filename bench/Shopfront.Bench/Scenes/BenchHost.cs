using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>The engine's headless run with an empty awake scene to fill.</summary>
public sealed class BenchHost : IDisposable
{
    private readonly HeadlessRun run = new("bench");

    public BenchHost() => Host.CreateEmptyScene("Bench");

    public string Folder => run.Folder;

    public GameHost Host => run.Host;

    public void Dispose() => run.Dispose();
}
