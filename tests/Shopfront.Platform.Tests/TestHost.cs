using Shopfront.Platform;

namespace Shopfront.Platform.Tests;

/// <summary>The engine's headless run with an empty awake scene.</summary>
public sealed class TestHost : IDisposable
{
    private readonly HeadlessRun run;

    public TestHost(int seed = 1)
    {
        run = new HeadlessRun("test", seed);
        Scene = Host.CreateEmptyScene();
    }

    public string Folder => run.Folder;

    public HeadlessBackend Backend => run.Backend;

    public GameHost Host => run.Host;

    public Scene Scene { get; }

    /// <summary>Names errors the test provokes on purpose; any other error logged fails it at <see cref="Dispose"/>.</summary>
    public void ExpectErrors(params string[] texts) => run.ExpectErrors(texts);

    public void Dispose() => run.Dispose();
}
