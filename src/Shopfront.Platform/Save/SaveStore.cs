namespace Shopfront.Platform;

/// <summary>The key-value save store over SQLite files in the data folder. Filled in by the save-store work.</summary>
public sealed class SaveStore : IDisposable
{
    public SaveStore(string folder) => Folder = folder;

    public string Folder { get; }

    public void Dispose()
    {
    }
}
