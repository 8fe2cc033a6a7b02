using Microsoft.Data.Sqlite;

namespace Shopfront.Platform;

/// <summary>
/// One save file, read whole into memory the first time it is used. Reads answer from that copy; a change goes
/// into the copy at once and reaches the disk when the store commits the action it belongs to, in one
/// transaction per file. A change the disk refused (a full disk, a read-only folder) stays in the copy, marked,
/// and goes with the next commit. A file that is damaged, another program's, or a folder is set aside untouched
/// and replaced by an empty one.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    /// <summary>The row that carries the record of a cross-file action; no game key can look like it.</summary>
    public const string RecordKey = "\u0001action in progress";

    private const string RecordTag = "record";

    private const int SqliteFull = 13;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SaveStore owner;
    private readonly OrderedDictionary<string, StoredEntry> entries = new(StringComparer.Ordinal);

    /// <summary>Unwritten keys deleted and saved again: their old row goes first, so the disk keeps the copy's order.</summary>
    private readonly HashSet<string> recreated = new(StringComparer.Ordinal);
    private readonly HashSet<string> unwrittenSet = new(StringComparer.Ordinal);
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private SqliteCommand? delete;
    private bool loaded;
    private bool heldInMemory;
    private bool abandoned;
    private bool retryLogged;

    public SaveFile(SaveStore owner, string name)
    {
        this.owner = owner;
        Name = name;
        Path = System.IO.Path.Combine(owner.Folder, name);
    }

    public string Name { get; }

    public string Path { get; }

    /// <summary>The keys whose latest change has not reached the disk yet, in the order they were changed.</summary>
    public List<string> Unwritten { get; } = new();

    /// <summary>The record of an action cut short across files, found on opening and not yet finished.</summary>
    public byte[]? FoundRecord { get; private set; }

    /// <summary>True while the file has a connection that takes writes.</summary>
    public bool OnDiskNow => connection is not null;

    /// <summary>True once the file is on disk (a folder in its place is dealt with first), or, when the disk cannot hold it, once this run saved into it.</summary>
    public bool Exists => EnsureLoaded(create: false) && (heldInMemory || File.Exists(Path));

    public void Write(string key, string tag, object value)
    {
        EnsureLoaded(create: true);
        if (!entries.ContainsKey(key) && unwrittenSet.Contains(key))
        {
            // Deleted earlier in the same commit: the disk row goes and comes back last, as the copy's order has it.
            recreated.Add(key);
        }

        entries[key] = new StoredEntry(tag, value);
        MarkUnwritten(key);
        owner.Changed();
    }

    /// <summary>The current value of a key as a commit writes it: none for a key that is gone.</summary>
    public StoredEntry? Current(string key) => entries.TryGetValue(key, out var entry) && !entry.Absent ? entry : null;

    /// <summary>A change found in a record of an interrupted action, put back into the copy before it is written.</summary>
    public void Redo(string key, StoredEntry? value)
    {
        EnsureLoaded(create: true);
        if (value is { } v)
        {
            entries[key] = v;
        }
        else
        {
            entries.Remove(key);
        }

        MarkUnwritten(key);
    }

    /// <summary>The stored row, or none when the key (or the whole file) is missing or reads as absent.</summary>
    public StoredEntry? Read(string key) =>
        EnsureLoaded(create: false) && entries.TryGetValue(key, out var entry) && !entry.Absent ? entry : null;

    public bool Contains(string key) => Read(key) is not null;

    public void Delete(string key)
    {
        if (!EnsureLoaded(create: false) || !entries.Remove(key))
        {
            return;
        }

        MarkUnwritten(key);
        owner.Changed();
    }

    /// <summary>
    /// Writes the unwritten keys' current values (and sets or clears the record of a cross-file action) in one
    /// transaction. False when the disk refused it: the keys stay unwritten for the next commit.
    /// </summary>
    public bool Commit(byte[]? record, bool clearRecord)
    {
        if (Unwritten.Count == 0 && record is null && !clearRecord)
        {
            return true;
        }

        if (connection is null && !TryReopen())
        {
            heldInMemory = true;
            return false;
        }

        try
        {
            if (owner.DiskFull?.Invoke(Name) == true)
            {
                throw new SqliteException("database or disk is full", SqliteFull);
            }

            using var transaction = connection!.BeginTransaction();
            upsert!.Transaction = transaction;
            delete!.Transaction = transaction;
            foreach (string key in Unwritten)
            {
                if (recreated.Contains(key))
                {
                    DeleteRow(key);
                }

                if (Current(key) is { } entry)
                {
                    UpsertRow(key, entry.Tag, entry.Value);
                }
                else
                {
                    DeleteRow(key);
                }
            }

            if (record is not null)
            {
                UpsertRow(RecordKey, RecordTag, record);
            }
            else if (clearRecord)
            {
                DeleteRow(RecordKey);
            }

            transaction.Commit();
            Unwritten.Clear();
            unwrittenSet.Clear();
            recreated.Clear();
            retryLogged = false;
            return true;
        }
        catch (SqliteException ex) when (IsUnreadable(ex.SqliteErrorCode))
        {
            Log.Error($"save file {Name} failed to write: {ex.Message}");
            Close();
            if (SetAside("was found damaged"))
            {
                StartAfresh();
                Unwritten.Clear();
                unwrittenSet.Clear();
                recreated.Clear();
                return connection is not null;
            }

            abandoned = true;
            heldInMemory = true;
            return false;
        }
        catch (SqliteException ex)
        {
            if (!retryLogged)
            {
                retryLogged = true;
                Log.Error($"save file {Name} failed to write: {ex.Message}; the change is kept and written again at the next save");
            }

            return false;
        }
        finally
        {
            if (upsert is not null)
            {
                upsert.Transaction = null;
                delete!.Transaction = null;
            }
        }
    }

    public string[] Keys()
    {
        if (!EnsureLoaded(create: false))
        {
            return Array.Empty<string>();
        }

        var found = new List<string>(entries.Count);
        foreach (var (key, entry) in entries)
        {
            if (!entry.Absent)
            {
                found.Add(key);
            }
        }

        return found.ToArray();
    }

    public void Dispose() => Close();

    /// <summary>Reads of a file that was never created answer nothing without creating it.</summary>
    public bool EnsureLoaded(bool create)
    {
        if (loaded)
        {
            return true;
        }

        if (!create && !File.Exists(Path) && !Directory.Exists(Path))
        {
            return false;
        }

        loaded = true;
        Load();
        return true;
    }

    private void Load()
    {
        if (Directory.Exists(Path) && !SetAside("is a folder, not a file"))
        {
            owner.NoteUnsaved(Name);
            return;
        }

        SaveFileKind kind;
        try
        {
            Directory.CreateDirectory(owner.Folder);
            kind = OpenWritable();
        }
        catch (SqliteException ex) when (IsUnreadable(ex.SqliteErrorCode))
        {
            Log.Error($"save file {Name} cannot be read: {ex.Message}");
            kind = SaveFileKind.Damaged;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} cannot be opened for writing: {ex.Message}");
            Close();
            LoadReadOnly();
            return;
        }

        if (kind is SaveFileKind.Ours)
        {
            return;
        }

        Close();
        entries.Clear();
        if (!SetAside(kind is SaveFileKind.Foreign ? "belongs to another program" : "is damaged"))
        {
            owner.NoteUnsaved(Name);
            return;
        }

        StartAfresh();
    }

    /// <summary>
    /// Opens the file for reading and writing and, when it is usable, reads it into memory and gets it ready
    /// for writes. A file found foreign or damaged is left exactly as it was and its kind returned; a usable
    /// one answers <see cref="SaveFileKind.Ours"/>.
    /// </summary>
    private SaveFileKind OpenWritable(bool read = true)
    {
        connection = Connect(Path, SqliteOpenMode.ReadWriteCreate);
        var kind = SaveFileFormat.Inspect(connection);
        if (kind is SaveFileKind.Foreign or SaveFileKind.Damaged)
        {
            return kind;
        }

        if (kind is not SaveFileKind.Empty && read)
        {
            ReadIntoMemory(connection);
        }

        // Each commit is in the log file before it returns, so a killed process loses none; the disk flush waits
        // for the checkpoint, so a power cut may lose the last commits but never the file's consistency.
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=NORMAL;");
        if (kind is not SaveFileKind.Ours)
        {
            Execute($"BEGIN; PRAGMA application_id = {SaveFileFormat.ApplicationId}; {SaveFileFormat.CreateTable} COMMIT;");
        }
        else
        {
            Execute(SaveFileFormat.CreateTable);
        }

        upsert = Prepare(SaveFileFormat.Upsert, "$key", "$type", "$value");
        delete = Prepare("DELETE FROM entries WHERE key = $key;", "$key");
        return SaveFileKind.Ours;
    }

    /// <summary>The disk refuses writes: whatever SQLite can still read is loaded, and the run goes on in memory.</summary>
    private void LoadReadOnly()
    {
        owner.NoteUnsaved(Name);
        if (!File.Exists(Path))
        {
            return;
        }

        // A cleanly closed file opens read-only; without write access to the folder SQLite may still need to be
        // told that nothing else will change the file.
        string uri = "file:" + Uri.EscapeDataString(System.IO.Path.GetFullPath(Path)).Replace("%2F", "/", StringComparison.Ordinal) + "?immutable=1";
        var failures = new List<string>();
        foreach (string source in new[] { Path, uri })
        {
            try
            {
                using var reader = Connect(source, SqliteOpenMode.ReadOnly);
                var kind = SaveFileFormat.Inspect(reader);
                if (kind is SaveFileKind.Ours or SaveFileKind.Unmarked)
                {
                    ReadIntoMemory(reader);
                    Log.Info($"save file {Name} is read-only: this run's changes to it are kept in memory");
                }
                else if (kind is not SaveFileKind.Empty)
                {
                    Log.Error($"save file {Name} is {(kind is SaveFileKind.Foreign ? "another program's" : "damaged")} and cannot be moved aside; it is not used");
                }

                return;
            }
            catch (SqliteException ex)
            {
                failures.Add(ex.Message);
                entries.Clear();
            }
        }

        Log.Error($"save file {Name} cannot be read either: {string.Join("; ", failures)}");
    }

    /// <summary>
    /// A file that could not be opened for writing (a full disk while it was created, a folder that took no
    /// writes) is tried again at a commit; the copy, which holds everything, is what gets written.
    /// </summary>
    private bool TryReopen()
    {
        if (abandoned || Directory.Exists(Path))
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(owner.Folder);
            if (OpenWritable(read: false) is SaveFileKind.Ours)
            {
                foreach (string key in entries.Keys)
                {
                    MarkUnwritten(key);
                }

                return true;
            }

            // Something else took the file's place meanwhile: the copy is all the run has, so it stays in memory.
            abandoned = true;
        }
        catch (SqliteException ex) when (IsUnreadable(ex.SqliteErrorCode))
        {
            abandoned = true;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            if (!retryLogged)
            {
                retryLogged = true;
                Log.Error($"save file {Name} still cannot be opened for writing: {ex.Message}");
            }
        }

        Close();
        return false;
    }

    private void MarkUnwritten(string key)
    {
        if (unwrittenSet.Add(key))
        {
            Unwritten.Add(key);
        }
    }

    private void UpsertRow(string key, string tag, object value)
    {
        upsert!.Parameters["$key"].Value = key;
        upsert.Parameters["$type"].Value = tag;
        upsert.Parameters["$value"].Value = value;
        upsert.ExecuteNonQuery();
    }

    private void DeleteRow(string key)
    {
        delete!.Parameters["$key"].Value = key;
        delete.ExecuteNonQuery();
    }

    private void ReadIntoMemory(SqliteConnection source)
    {
        entries.Clear();
        FoundRecord = null;
        foreach (var (key, tag, value) in SaveFileFormat.ReadAll(source))
        {
            if (key == RecordKey)
            {
                FoundRecord = value as byte[];
                continue;
            }

            bool absent = !SaveValueCodec.IsFiniteStored(tag, value);
            if (absent)
            {
                Log.Error($"save key {key} in {Name} holds a non-finite {tag}; it reads as absent");
            }

            entries[key] = new StoredEntry(tag, value, absent);
        }
    }

    /// <summary>A new file in the old one's place, holding what the memory copy holds.</summary>
    private void StartAfresh()
    {
        try
        {
            OpenWritable();
            using var transaction = connection!.BeginTransaction();
            foreach (var (key, entry) in entries.ToArray())
            {
                if (entry.Absent)
                {
                    entries.Remove(key);
                    continue;
                }

                upsert!.Transaction = transaction;
                upsert.Parameters["$key"].Value = key;
                upsert.Parameters["$type"].Value = entry.Tag;
                upsert.Parameters["$value"].Value = entry.Value;
                upsert.ExecuteNonQuery();
            }

            transaction.Commit();
            upsert!.Transaction = null;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} cannot be created again: {ex.Message}");
            Close();
            heldInMemory = true;
            owner.NoteUnsaved(Name);
        }
    }

    internal static SqliteConnection Connect(string dataSource, SqliteOpenMode mode)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,

            // Pooled connections would keep the file open after Dispose and stop it being moved or deleted.
            Pooling = false,
        };
        var opened = new SqliteConnection(builder.ToString());
        try
        {
            opened.Open();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private void Execute(string sql)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = connection!.CreateCommand();
        command.CommandText = sql;
        foreach (string p in parameters)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = p, Value = DBNull.Value });
        }

        command.Prepare();
        return command;
    }

    /// <summary>
    /// Moves what stands at the file's place (a file with its journal files, or a folder) to a time-stamped
    /// name beside it, and tells the player. False when it could not be moved and still stands there.
    /// </summary>
    private bool SetAside(string why)
    {
        string target = FreeName(Path, "corrupt");
        try
        {
            MoveWithSidecars(Path, target);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} {why} and could not be moved aside: {ex.Message}");
            return File.Exists(Path) || Directory.Exists(Path) ? false : MovedAside(why, target);
        }

        return MovedAside(why, target);
    }

    /// <summary>A time-stamped name beside the path that nothing stands at yet.</summary>
    public static string FreeName(string path, string label)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{path}.{label}-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target) || File.Exists(target + "-wal"); n++)
        {
            target = $"{path}.{label}-{stamp}-{n}";
        }

        return target;
    }

    /// <summary>Moves a file with its journal files, or a folder, to the target name.</summary>
    public static void MoveWithSidecars(string path, string target)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, target);
        }
        else if (File.Exists(path))
        {
            File.Move(path, target);
        }

        foreach (string sidecar in new[] { "-wal", "-shm", "-journal" })
        {
            if (File.Exists(path + sidecar))
            {
                File.Move(path + sidecar, target + sidecar);
            }
        }
    }

    /// <summary>Copies the file as it stands now, whole and consistent, to the path (SQLite's online backup).</summary>
    public void CopyTo(string target)
    {
        using var destination = Connect(target, SqliteOpenMode.ReadWriteCreate);
        connection!.BackupDatabase(destination);
    }

    /// <summary>True when what stands at the path is a folder, a damaged database or another program's.</summary>
    public static bool Unusable(string path)
    {
        if (Directory.Exists(path))
        {
            return true;
        }

        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            using var probe = Connect(path, SqliteOpenMode.ReadWrite);
            return SaveFileFormat.Inspect(probe) is SaveFileKind.Foreign or SaveFileKind.Damaged;
        }
        catch (SqliteException ex) when (IsUnreadable(ex.SqliteErrorCode))
        {
            return true;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private bool MovedAside(string why, string target)
    {
        string moved = System.IO.Path.GetFileName(target);
        Log.Error($"save file {Name} {why} and has been moved to {moved}; starting an empty one");
        owner.RaiseFault(new SaveFault(Name, target, owner.Notices.DamagedText(Name, moved)));
        owner.SetAsideCount++;
        return true;
    }

    private void Close()
    {
        upsert?.Dispose();
        delete?.Dispose();
        upsert = delete = null;
        connection?.Dispose();
        connection = null;
    }

    private static bool IsUnreadable(int code) => (code & 0xFF) is SqliteCorrupt or SqliteNotADatabase;
}
