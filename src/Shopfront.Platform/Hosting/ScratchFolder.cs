namespace Shopfront.Platform;

/// <summary>
/// A fresh data folder of its own for a headless run (a test, a benchmark), removed again when disposed.
/// </summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(string purpose = "run")
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"scratch-{purpose}-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, true);
        }
        catch (IOException)
        {
            // A file still held open by a crashed run: the system's temp cleaning gets it later.
        }
    }
}
