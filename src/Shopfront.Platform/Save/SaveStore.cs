using System.Collections.Concurrent;

namespace Shopfront.Platform;

/// <summary>
/// The key-value save store: a default file and named files in the data folder, each its own key space.
/// Every write is committed when it returns (outside an action, see <see cref="BeginAction"/>), so a killed
/// process loses none; an action's writes, whichever files they touch, are committed as one. A write the disk
/// refuses stays in memory and is written with the next save, the scene's end or the exit. A damaged file never stops the game: it is set aside, logged,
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

    private static readonly ConcurrentQueue<SaveFault> PendingNotices = new();

    private readonly object gate = new();
    private readonly Dictionary<string, SaveFile> files = new(StringComparer.Ordinal);
    private bool disposed;
    private bool unsavedNoticed;
    private bool refusedNoticed;
    private bool recovered;
    private bool recordOnDisk;
    private int actionDepth;

    public SaveStore(string folder, string defaultFile = DefaultFileName, SaveNotices? notices = null)
    {
        Folder = folder;
        DefaultFile = CheckFileName(defaultFile);
        Notices = notices ?? new SaveNotices();
    }

    /// <summary>Raised for each save file set aside, and once when saves stop reaching the disk.</summary>
    public static event Action<SaveFault>? FaultNoticed;

    public string Folder { get; }

    public string DefaultFile { get; }

    /// <summary>The wording of what the store tells the player.</summary>
    public SaveNotices Notices { get; }

    /// <summary>
    /// A stand-in for a disk with no room left, for tests: while it answers true for a file's name, every write
    /// to that file fails as a full disk's does.
    /// </summary>
    public Func<string, bool>? DiskFull { get; set; }

    /// <summary>
    /// Starts one action: every save and delete until the returned handle is disposed reaches the disk together,
    /// across files, or (after a kill) not at all. Actions nest; the outermost one commits.
    /// </summary>
    public IDisposable BeginAction()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            actionDepth++;
        }

        return new ActionScope(this);
    }

    /// <summary>Writes whatever the disk refused so far; the scene's end and the exit call it.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (!disposed && actionDepth == 0)
            {
                CommitPending();
            }
        }
    }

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

        if (key == SaveFile.RecordKey)
        {
            throw new ArgumentException("that key is the store's own", nameof(key));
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
            if (!disposed)
            {
                actionDepth = 0;
                CommitPending();
            }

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

    /// <summary>How many files this store has set aside; a launch that set any aside takes no good copies.</summary>
    internal int SetAsideCount { get; set; }

    /// <summary>
    /// What a launch does before it reads anything: the default file and these named files are one set. When
    /// one of them is damaged, another program's or a folder, all of them are put back from the last good
    /// copies (what stands there now is moved aside, never deleted). Then all are read, and when every one read
    /// sound, good copies of all are taken at this one moment.
    /// </summary>
    public void OpenAsSet(params string[] named)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            var names = new[] { DefaultFile }.Concat(named.Select(CheckFileName)).Distinct(StringComparer.Ordinal).ToArray();
            if (!recovered)
            {
                GoodCopies.RestoreIfDamaged(this, names);
            }

            int before = SetAsideCount;
            var opened = names.Select(FileOf).ToList();
            foreach (var f in opened)
            {
                f.EnsureLoaded(create: false);
            }

            if (SetAsideCount == before && opened.All(f => f.OnDiskNow || !File.Exists(f.Path)))
            {
                GoodCopies.Take(this, opened.Where(f => f.OnDiskNow).ToList());
            }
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
        RaiseFault(new SaveFault(file, null, Notices.Unsaved));
    }

    /// <summary>A file changed in memory: outside an action the change goes to the disk now.</summary>
    internal void Changed()
    {
        if (actionDepth == 0)
        {
            CommitPending();
        }
    }

    private void EndAction()
    {
        lock (gate)
        {
            if (disposed || actionDepth == 0)
            {
                return;
            }

            actionDepth--;
            if (actionDepth == 0)
            {
                CommitPending();
            }
        }
    }

    /// <summary>
    /// Writes every file's unwritten changes. Changes to one file go in one transaction. Changes to several go
    /// first into the default file together with a record of the others' (the moment the action counts), then
    /// into each other file, and the record is cleared last; a launch that finds a record finishes it.
    /// </summary>
    private void CommitPending()
    {
        var pending = files.Values.Where(f => f.Unwritten.Count > 0).ToList();
        if (pending.Count == 0 && !recordOnDisk)
        {
            return;
        }

        var main = FileOf(null);
        var others = pending.Where(f => f != main).ToList();

        // A record left by an action not yet whole on disk must be replaced, not outlived, by the next one.
        bool across = others.Count > 1 || (others.Count == 1 && (pending.Count > 1 || recordOnDisk));
        bool ok = true;
        if (across && main.EnsureLoaded(create: true) && main.OnDiskNow)
        {
            var changes = others.SelectMany(f => f.Unwritten.Select(k => (f.Name, k, f.Current(k)))).ToList();
            ok = main.Commit(ActionRecord.Encode(changes), clearRecord: false);
            if (ok)
            {
                recordOnDisk = true;
                foreach (var f in others)
                {
                    ok &= f.Commit(null, clearRecord: false);
                }

                // With a file left unwritten the record stays, so that a launch still finishes the action.
                if (ok && main.Commit(null, clearRecord: true))
                {
                    recordOnDisk = false;
                }
            }
        }
        else
        {
            if (recordOnDisk && !pending.Contains(main))
            {
                pending.Insert(0, main);
            }

            foreach (var f in pending)
            {
                bool clear = f == main && recordOnDisk;
                bool written = f.Commit(null, clearRecord: clear);
                if (written && clear)
                {
                    recordOnDisk = false;
                }

                ok &= written;
            }
        }

        if (!ok)
        {
            refusedNoticed = true;
            NoteUnsaved(files.Values.FirstOrDefault(f => f.Unwritten.Count > 0)?.Name ?? main.Name);
        }
        else if (refusedNoticed && files.Values.All(f => f.Unwritten.Count == 0))
        {
            refusedNoticed = false;
            unsavedNoticed = false;
            Log.Info("saves reach the disk again");
            RaiseFault(new SaveFault(main.Name, null, Notices.SavedAgain));
        }
    }

    /// <summary>
    /// Finishes an action a kill cut short, before any file is read: the default file's record names the other
    /// files' changes, which are written again (they are whole values, so writing them twice does no harm).
    /// </summary>
    private void FinishInterrupted()
    {
        recovered = true;
        var main = FileOf(null);
        if (!main.EnsureLoaded(create: false) || main.FoundRecord is not { } record)
        {
            return;
        }

        recordOnDisk = true;
        var changes = ActionRecord.Decode(record);
        if (changes is null)
        {
            Log.Error($"save file {main.Name} holds an unreadable record of an interrupted action: it is dropped");
        }
        else
        {
            Log.Info($"finishing a save action that was cut short ({changes.Count} changes)");
            foreach (var (name, key, value) in changes)
            {
                FileOf(CheckFileName(name)).Redo(key, value);
            }
        }

        // Written as an action of their own; the record is cleared once they are all on disk.
        CommitPending();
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

        if (!recovered)
        {
            FinishInterrupted();
        }

        return found;
    }

    private sealed class ActionScope(SaveStore store) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (!ended)
            {
                ended = true;
                store.EndAction();
            }
        }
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
