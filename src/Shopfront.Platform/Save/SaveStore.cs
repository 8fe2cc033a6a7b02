using System.Collections.Concurrent;

namespace Shopfront.Platform;

/// <summary>
/// The key-value save store: a default file and named files in the data folder, each its own key space.
/// Every write is durable when it returns. A damaged file never stops the game: it is set aside, logged,
/// reported once through <see cref="FaultNoticed"/> and <see cref="TakeNotices"/>, and replaced by an empty one.
/// A data folder that takes no writes is reported once for the whole store, and the run goes on in memory.
/// NaN and infinities are never kept: such a save is refused, and such a stored value reads as absent.
/// </summary>
/// <remarks>
/// For text values, name the file argument: <c>Load&lt;string&gt;(key, "x")</c> reads from file "x", while
/// <c>Load(key, "x")</c> or <c>Load&lt;string&gt;(key, defaultValue: "x")</c> uses "x" as the fallback.
/// </remarks>
public sealed class SaveStore : IDisposable
{
    public const string DefaultFileName = "SaveFile.qsv";

    /// <summary>What the player is told, once a run, when the data folder takes no saves.</summary>
    public const string UnsavedMessage = "PROGRESS CANNOT BE SAVED!";

    private static readonly ConcurrentQueue<SaveFault> PendingNotices = new();

    private readonly object gate = new();
    private readonly Dictionary<string, SaveFile> files = new(StringComparer.Ordinal);
    private bool disposed;
    private bool unsavedNoticed;

    public SaveStore(string folder, string defaultFile = DefaultFileName)
    {
        Folder = folder;
        DefaultFile = CheckFileName(defaultFile);
    }

    /// <summary>Raised for each save file set aside, and once when saves stop reaching the disk.</summary>
    public static event Action<SaveFault>? FaultNoticed;

    public string Folder { get; }

    public string DefaultFile { get; }

    /// <summary>Hands over the faults not yet shown to the player, oldest first, and forgets them.</summary>
    public static IReadOnlyList<SaveFault> TakeNotices()
    {
        var taken = new List<SaveFault>();
        while (PendingNotices.TryDequeue(out var fault))
        {
            taken.Add(fault);
        }

        return taken;
    }

    /// <summary>Saves a text, float, int, bool, Color, Vector3, Quaternion or List&lt;string&gt;, creating the file if needed.</summary>
    public void Save<T>(string key, T value, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        string tag = SaveValueCodec.RequireTag(typeof(T));
        if (!SaveValueCodec.IsFinite(value))
        {
            // It would read back as absent; the value saved before stays.
            Log.Error($"save key {key}: a non-finite {tag} is not saved");
            return;
        }

        object stored = SaveValueCodec.Encode(value);
        lock (gate)
        {
            FileOf(file).Write(key, tag, stored);
        }
    }

    /// <summary>The saved value, or — logging an error — the type's default ("" for text, an empty list for lists).</summary>
    public T Load<T>(string key, string? file = null) => LoadOr(key, EmptyOf<T>(), file, logMissing: true);

    /// <summary>The saved value, or the given default when the key is missing (an error is logged only for a wrong type).</summary>
    public T Load<T>(string key, T defaultValue, string? file = null) => LoadOr(key, defaultValue, file, logMissing: false);

    /// <summary>False when the file was never created; asking does not create it.</summary>
    public bool KeyExists(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            return FileOf(file).Contains(key);
        }
    }

    public bool FileExists(string? file = null)
    {
        lock (gate)
        {
            return FileOf(file).Exists;
        }
    }

    public void DeleteKey(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            FileOf(file).Delete(key);
        }
    }

    /// <summary>The keys in the order they were first saved: a copy, so the caller may delete while walking it.</summary>
    public string[] GetKeys(string? file = null)
    {
        lock (gate)
        {
            return FileOf(file).Keys();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            foreach (var f in files.Values)
            {
                f.Dispose();
            }

            files.Clear();
        }
    }

    internal void RaiseFault(SaveFault fault)
    {
        PendingNotices.Enqueue(fault);
        try
        {
            FaultNoticed?.Invoke(fault);
        }
        catch (Exception ex)
        {
            Log.Error($"a save fault listener failed: {ex}");
        }
    }

    /// <summary>A file's changes stay in memory from now on; the player hears of it once for the whole store.</summary>
    internal void NoteUnsaved(string file)
    {
        if (unsavedNoticed)
        {
            return;
        }

        unsavedNoticed = true;
        RaiseFault(new SaveFault(file, null, UnsavedMessage));
    }

    private T LoadOr<T>(string key, T fallback, string? file, bool logMissing)
    {
        ArgumentNullException.ThrowIfNull(key);
        string wanted = SaveValueCodec.RequireTag(typeof(T));
        SaveFile target;
        StoredEntry? found;
        lock (gate)
        {
            target = FileOf(file);
            found = target.Read(key);
        }

        if (found is not { } entry)
        {
            if (logMissing)
            {
                Log.Error($"save key {key} is missing from {target.Name}");
            }

            return fallback;
        }

        if (entry.Tag != wanted)
        {
            Log.Error($"save key {key} in {target.Name} holds {entry.Tag}, not {wanted}");
            return fallback;
        }

        if (!SaveValueCodec.TryDecode(entry.Tag, entry.Value, out object value))
        {
            Log.Error($"save key {key} in {target.Name} holds a damaged {entry.Tag} value");
            return fallback;
        }

        return (T)value;
    }

    private SaveFile FileOf(string? file)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        string name = file is null ? DefaultFile : CheckFileName(file);
        if (!files.TryGetValue(name, out var found))
        {
            found = new SaveFile(this, name);
            files.Add(name, found);
        }

        return found;
    }

    private static string CheckFileName(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name != Path.GetFileName(name) || name is "." or "..")
        {
            throw new ArgumentException($"a save file is named by a plain file name, not \"{name}\"", nameof(name));
        }

        return name;
    }

    private static T EmptyOf<T>()
    {
        if (typeof(T) == typeof(string))
        {
            return (T)(object)string.Empty;
        }

        if (typeof(T) == typeof(List<string>))
        {
            return (T)(object)new List<string>();
        }

        return default!;
    }
}
