using Microsoft.Data.Sqlite;

namespace Shopfront.Platform;

/// <summary>
/// One save file, read whole into memory the first time it is used. Reads answer from that copy; a write goes
/// to disk first (durable when it returns) and into the copy with it, so the two never differ. A file that is
/// damaged, another program's, or a folder is set aside untouched and replaced by an empty one. When the disk
/// takes no writes (a read-only data folder), the copy alone carries the run's changes.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SaveStore owner;
    private readonly OrderedDictionary<string, StoredEntry> entries = new(StringComparer.Ordinal);
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private SqliteCommand? delete;
    private bool loaded;
    private bool heldInMemory;

    public SaveFile(SaveStore owner, string name)
    {
        this.owner = owner;
        Name = name;
        Path = System.IO.Path.Combine(owner.Folder, name);
    }

    public string Name { get; }

    public string Path { get; }

    /// <summary>True once the file is on disk, or, when the disk cannot hold it, once this run saved into it.</summary>
    public bool Exists => heldInMemory || File.Exists(Path);

    public void Write(string key, string tag, object value)
    {
        EnsureLoaded(create: true);
        entries[key] = new StoredEntry(tag, value);
        OnDisk(() =>
        {
            upsert!.Parameters["$key"].Value = key;
            upsert.Parameters["$type"].Value = tag;
            upsert.Parameters["$value"].Value = value;
            upsert.ExecuteNonQuery();
        }, $"save {key}");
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

        OnDisk(() =>
        {
            delete!.Parameters["$key"].Value = key;
            delete.ExecuteNonQuery();
        }, $"delete {key}");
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
    private bool EnsureLoaded(bool create)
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
    private SaveFileKind OpenWritable()
    {
        connection = Connect(Path, SqliteOpenMode.ReadWriteCreate);
        var kind = SaveFileFormat.Inspect(connection);
        if (kind is SaveFileKind.Foreign or SaveFileKind.Damaged)
        {
            return kind;
        }

        if (kind is not SaveFileKind.Empty)
        {
            ReadIntoMemory(connection);
        }

        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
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

    private void ReadIntoMemory(SqliteConnection source)
    {
        entries.Clear();
        foreach (var (key, tag, value) in SaveFileFormat.ReadAll(source))
        {
            bool absent = !SaveValueCodec.IsFiniteStored(tag, value);
            if (absent)
            {
                Log.Error($"save key {key} in {Name} holds a non-finite {tag}; it reads as absent");
            }

            entries[key] = new StoredEntry(tag, value, absent);
        }
    }

    /// <summary>
    /// Runs one change on the disk file. A file found damaged part way is set aside and a fresh one written from
    /// the memory copy, which already holds the change; any other failure leaves the change in memory only.
    /// </summary>
    private void OnDisk(Action change, string what)
    {
        if (connection is null)
        {
            heldInMemory = true;
            return;
        }

        try
        {
            change();
        }
        catch (SqliteException ex) when (IsUnreadable(ex.SqliteErrorCode))
        {
            Log.Error($"save file {Name} failed to {what}: {ex.Message}");
            Close();
            if (SetAside("was found damaged"))
            {
                StartAfresh();
            }
            else
            {
                heldInMemory = true;
                owner.NoteUnsaved(Name);
            }
        }
        catch (SqliteException ex)
        {
            Log.Error($"save file {Name} failed to {what}: {ex.Message}");
            owner.NoteUnsaved(Name);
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

    private static SqliteConnection Connect(string dataSource, SqliteOpenMode mode)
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
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{Path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target) || File.Exists(target + "-wal"); n++)
        {
            target = $"{Path}.corrupt-{stamp}-{n}";
        }

        try
        {
            if (Directory.Exists(Path))
            {
                Directory.Move(Path, target);
            }
            else if (File.Exists(Path))
            {
                File.Move(Path, target);
            }

            foreach (string sidecar in new[] { "-wal", "-shm", "-journal" })
            {
                if (File.Exists(Path + sidecar))
                {
                    File.Move(Path + sidecar, target + sidecar);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} {why} and could not be moved aside: {ex.Message}");
            return File.Exists(Path) || Directory.Exists(Path) ? false : MovedAside(why, target);
        }

        return MovedAside(why, target);
    }

    private bool MovedAside(string why, string target)
    {
        string moved = System.IO.Path.GetFileName(target);
        Log.Error($"save file {Name} {why} and has been moved to {moved}; starting an empty one");
        owner.RaiseFault(new SaveFault(Name, target, $"SAVE FILE DAMAGED: {Name} MOVED ASIDE TO {moved}"));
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
