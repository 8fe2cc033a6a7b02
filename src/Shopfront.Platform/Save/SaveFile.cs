using Microsoft.Data.Sqlite;

namespace Shopfront.Platform;

/// <summary>
/// One save file: a single open connection with its statements compiled once, so a write costs the same
/// whether the file holds ten keys or ten thousand. A file that turns out unreadable is set aside and
/// replaced by an empty one; nothing of it is ever overwritten.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly SaveStore owner;
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private SqliteCommand? select;
    private SqliteCommand? exists;
    private SqliteCommand? delete;
    private SqliteCommand? keys;
    private bool memoryOnly;
    private bool faultShown;

    public SaveFile(SaveStore owner, string name)
    {
        this.owner = owner;
        Name = name;
        Path = System.IO.Path.Combine(owner.Folder, name);
    }

    public string Name { get; }

    public string Path { get; }

    public bool IsOpen => connection is not null;

    /// <summary>True once the file is on disk (or, after a fault that left no disk file, kept in memory).</summary>
    public bool Exists => memoryOnly || File.Exists(Path);

    public void Write(string key, string tag, object value) =>
        Run(create: true, () =>
        {
            upsert!.Parameters["$key"].Value = key;
            upsert.Parameters["$type"].Value = tag;
            upsert.Parameters["$value"].Value = value;
            upsert.ExecuteNonQuery();
            return true;
        }, fallback: false, what: $"save {key}");

    /// <summary>The stored tag and value, or none when the key (or the whole file) is missing.</summary>
    public (string Tag, object Value)? Read(string key) =>
        Run<(string, object)?>(create: false, () =>
        {
            select!.Parameters["$key"].Value = key;
            using var reader = select.ExecuteReader();
            if (!reader.Read())
            {
                return null;
            }

            return (reader.GetString(0), reader.IsDBNull(1) ? DBNull.Value : reader.GetValue(1));
        }, fallback: null, what: $"load {key}");

    public bool Contains(string key) =>
        Run(create: false, () =>
        {
            exists!.Parameters["$key"].Value = key;
            return exists.ExecuteScalar() is not null;
        }, fallback: false, what: $"look up {key}");

    public void Delete(string key) =>
        Run(create: false, () =>
        {
            delete!.Parameters["$key"].Value = key;
            delete.ExecuteNonQuery();
            return true;
        }, fallback: false, what: $"delete {key}");

    public string[] Keys() =>
        Run(create: false, () =>
        {
            var found = new List<string>();
            using var reader = keys!.ExecuteReader();
            while (reader.Read())
            {
                found.Add(reader.GetString(0));
            }

            return found.ToArray();
        }, fallback: Array.Empty<string>(), what: "list keys");

    public void Dispose() => Close();

    /// <summary>
    /// Runs one operation. Reads of a file that was never created answer the fallback without creating it.
    /// A file found unreadable part way is set aside and the operation tried once more on the fresh file.
    /// </summary>
    private TResult Run<TResult>(bool create, Func<TResult> operation, TResult fallback, string what)
    {
        if (!EnsureOpen(create))
        {
            return fallback;
        }

        for (int attempt = 0; ; attempt++)
        {
            try
            {
                return operation();
            }
            catch (SqliteException ex) when (attempt == 0 && IsUnreadable(ex.SqliteErrorCode, opening: false))
            {
                Log.Error($"save file {Name} failed to {what}: {ex.Message}");
                Close();
                SetAside();
                if (!EnsureOpen(create: true))
                {
                    return fallback;
                }
            }
            catch (SqliteException ex)
            {
                Log.Error($"save file {Name} failed to {what}: {ex.Message}");
                return fallback;
            }
        }
    }

    private bool EnsureOpen(bool create)
    {
        if (connection is not null)
        {
            return true;
        }

        if (!create && !File.Exists(Path))
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(owner.Folder);
            OpenAt(Path);
            return true;
        }
        catch (SqliteException ex) when (IsUnreadable(ex.SqliteErrorCode, opening: true))
        {
            Log.Error($"save file {Name} cannot be read: {ex.Message}");
            Close();
            SetAside();
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} cannot be opened: {ex.Message}");
            Close();
            KeepInMemory();
            return connection is not null;
        }

        if (File.Exists(Path))
        {
            // Setting it aside failed; the file stays untouched and this run keeps its data in memory.
            KeepInMemory();
            return connection is not null;
        }

        try
        {
            OpenAt(Path);
            return true;
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} cannot be created again: {ex.Message}");
            Close();
            KeepInMemory();
            return connection is not null;
        }
    }

    private void OpenAt(string dataSource)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = SqliteOpenMode.ReadWriteCreate,

            // Pooled connections would keep the file open after Dispose and stop it being moved or deleted.
            Pooling = false,
        };
        connection = new SqliteConnection(builder.ToString());
        connection.Open();

        // Checks first, changes after: an unreadable file must be set aside exactly as it was found.
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check;";
            if (check.ExecuteScalar() is not "ok")
            {
                throw new SqliteException("the integrity check failed", SqliteCorrupt);
            }

            check.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'entries';";
            if (check.ExecuteScalar() is > 0L)
            {
                // Fails with a plain error when the table has another shape.
                check.CommandText = "SELECT key, type, value FROM entries LIMIT 0;";
                check.ExecuteNonQuery();
            }
        }

        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value BLOB);");
        upsert = Prepare(
            "INSERT INTO entries (key, type, value) VALUES ($key, $type, $value) " +
            "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value;",
            "$key", "$type", "$value");
        select = Prepare("SELECT type, value FROM entries WHERE key = $key;", "$key");
        exists = Prepare("SELECT 1 FROM entries WHERE key = $key;", "$key");
        delete = Prepare("DELETE FROM entries WHERE key = $key;", "$key");
        keys = Prepare("SELECT key FROM entries ORDER BY rowid;");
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

    /// <summary>Moves the unreadable file (and its journal files) to a time-stamped name beside it.</summary>
    private void SetAside()
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{Path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(target) || File.Exists(target + "-wal"); n++)
        {
            target = $"{Path}.corrupt-{stamp}-{n}";
        }

        string? movedTo = null;
        try
        {
            if (File.Exists(Path))
            {
                File.Move(Path, target);
                movedTo = target;
            }

            foreach (string sidecar in new[] { "-wal", "-shm", "-journal" })
            {
                if (File.Exists(Path + sidecar))
                {
                    File.Move(Path + sidecar, target + sidecar);
                }
            }

            Log.Error($"save file {Name} was unreadable and has been moved to {System.IO.Path.GetFileName(target)}; starting an empty one");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"save file {Name} was unreadable and could not be moved aside: {ex.Message}");
        }

        ShowFault(movedTo);
    }

    /// <summary>The last resort when no disk file can be used: the run goes on, its saves last until it ends.</summary>
    private void KeepInMemory()
    {
        try
        {
            OpenAt(":memory:");
            memoryOnly = true;
        }
        catch (SqliteException ex)
        {
            Log.Error($"save file {Name} cannot be kept even in memory: {ex.Message}");
            Close();
        }

        ShowFault(null);
    }

    private void ShowFault(string? movedTo)
    {
        if (faultShown)
        {
            return;
        }

        faultShown = true;
        string message = movedTo is null
            ? "Your save data could not be read or written. Progress from now on may not be kept."
            : "Your save data was damaged and has been set aside. A new save has been started.";
        owner.RaiseFault(new SaveFault(Name, movedTo, message));
    }

    private void Close()
    {
        foreach (var command in new[] { upsert, select, exists, delete, keys })
        {
            command?.Dispose();
        }

        upsert = select = exists = delete = keys = null;
        connection?.Dispose();
        connection = null;
    }

    /// <summary>
    /// Damage and foreign formats. While opening, a plain error also counts: it means the file holds a table
    /// of another shape; later it may be anything, so a healthy file is not set aside for it.
    /// </summary>
    private static bool IsUnreadable(int code, bool opening) =>
        (code & 0xFF) is SqliteCorrupt or SqliteNotADatabase || (opening && (code & 0xFF) == SqliteError);
}
