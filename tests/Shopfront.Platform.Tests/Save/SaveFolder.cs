using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

/// <summary>A temporary data folder with a store over it that a test can close and open again.</summary>
public sealed class SaveFolder : IDisposable
{
    /// <summary>The wording the stores here tell the player in: the game's own, so the tests read what a player does.</summary>
    public static readonly SaveNotices Notices = new()
    {
        Unsaved = "PROGRESS CANNOT BE SAVED!",
        SavedAgain = "PROGRESS SAVED AGAIN",
        Damaged = "SAVE FILE DAMAGED: {0} MOVED ASIDE TO {1}",
        Restored = "SAVE FILE DAMAGED: {0} MOVED ASIDE, RESTORED FROM {1}",
    };

    private readonly ScratchFolder scratch = new("save");

    public SaveFolder()
    {
        Log.EchoToStandardError = false;
        Log.Clear();
        SaveStore.TakeNotices();
        Store = new SaveStore(Path, notices: Notices);
    }

    public string Path => scratch.Path;

    public SaveStore Store { get; private set; }

    public string FileAt(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Closes every connection and opens the folder afresh, as the next launch would.</summary>
    public SaveStore Reopen()
    {
        Store.Dispose();
        Store = new SaveStore(Path, notices: Notices);
        return Store;
    }

    public string[] FileNames() =>
        Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal).ToArray();

    public static string[] Errors() =>
        Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text).ToArray();

    public void Dispose()
    {
        Store.Dispose();
        scratch.Dispose();
    }
}
