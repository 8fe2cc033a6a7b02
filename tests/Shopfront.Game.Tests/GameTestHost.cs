using Shopfront.Platform;

namespace Shopfront.Game.Tests;

/// <summary>A headless host over a temporary save folder with the game's scenes registered.</summary>
public sealed class GameTestHost : IDisposable
{
    private readonly ScratchFolder scratch = new("game-test");

    public GameTestHost(int seed = 1)
    {
        Backend = new HeadlessBackend();
        Log.EchoToStandardError = false;
        Log.Clear();
        GameSetup.Register();

        // Each test is a fresh launch: the process-wide shop state starts from its first values.
        SaveGameData.ResetProcessState();
        InventoryHandler.ResetProcessState();
        EconomyRunState.Reset();
        Raycasting.hit = default;
        Raycasting.boxDataHolder = null;
        Host = new GameHost(new HostOptions { DataFolder = Folder, Backend = Backend, Seed = seed });
    }

    public string Folder => scratch.Path;

    public HeadlessBackend Backend { get; }

    public GameHost Host { get; }

    public Scene? Scene => Host.ActiveScene;

    public Scene Load(string scene) => Host.LoadScene(scene);

    /// <summary>The object with this name in the active scene; fails the test when there is none.</summary>
    public GameObject Find(string name) => GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object named {name}");

    public void Dispose()
    {
        Host.Dispose();
        scratch.Dispose();
    }
}
