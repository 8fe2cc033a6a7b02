namespace Shopfront.Platform;

/// <summary>
/// A headless host over a scratch data folder of its own, for tests and benchmarks: no window, no sound
/// device, a quiet log. <see cref="Relaunch"/> ends the host and opens a new one over the same files, as a
/// second launch of the game does. Disposing it fails (<see cref="UnexpectedErrorsException"/>) when anything
/// logged an error, a caught exception included, that was not named to <see cref="ExpectErrors"/>.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    private readonly ScratchFolder scratch;
    private readonly int seed;
    private readonly Func<HostOptions, HostOptions> configure;
    private readonly LogWatch errors = new();

    /// <param name="configure">Adds the game's own names and wording to the options each launch opens with.</param>
    public HeadlessRun(string purpose = "run", int seed = 1, Func<HostOptions, HostOptions>? configure = null)
    {
        scratch = new ScratchFolder(purpose);
        this.seed = seed;
        this.configure = configure ?? (o => o);
        Log.EchoToStandardError = false;
        Log.Clear();
        (Backend, Host) = Open();
    }

    public string Folder => scratch.Path;

    public HeadlessBackend Backend { get; private set; }

    public GameHost Host { get; private set; }

    /// <summary>Errors whose text contains one of these are part of the run, not a fault.</summary>
    public void ExpectErrors(params string[] texts) => errors.Expect(texts);

    public void Relaunch()
    {
        Host.Dispose();
        (Backend, Host) = Open();
    }

    public void Dispose()
    {
        try
        {
            Host.Dispose();
            scratch.Dispose();
        }
        finally
        {
            errors.Dispose();
        }

        errors.Check();
    }

    private (HeadlessBackend, GameHost) Open()
    {
        var backend = new HeadlessBackend();
        return (backend, new GameHost(configure(new HostOptions { DataFolder = Folder, Backend = backend, Seed = seed })));
    }
}
