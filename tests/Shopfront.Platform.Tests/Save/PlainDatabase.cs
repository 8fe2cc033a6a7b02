using Microsoft.Data.Sqlite;

namespace Shopfront.Platform.Tests.Save;

/// <summary>
/// Writes a database with a plain SQLite connection, not through the store: files as the game wrote them
/// before they carried a mark, and other programs' files.
/// </summary>
public static class PlainDatabase
{
    /// <summary>The table every save file has held so far, exactly as the game created it.</summary>
    public const string EntriesTable = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value BLOB);";

    public static void Run(string path, string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        command.ExecuteNonQuery();
    }

    public static object? Scalar(string path, string sql)
    {
        using var connection = Open(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>A save file as the game wrote it until now: WAL, our table, the rows given as raw database values.</summary>
    public static void UnmarkedSave(string path, params (string Key, string Tag, object Value)[] rows)
    {
        Run(path, "PRAGMA journal_mode=WAL; " + EntriesTable);
        foreach (var (key, tag, value) in rows)
        {
            Run(path, "INSERT INTO entries (key, type, value) VALUES ($k, $t, $v);", ("$k", key), ("$t", tag), ("$v", value));
        }
    }

    /// <summary>Little-endian float bits, as the game stores a colour, position or rotation.</summary>
    public static byte[] Floats(params float[] values) =>
        values.SelectMany(v => BitConverter.GetBytes(BitConverter.SingleToInt32Bits(v))).ToArray();

    public static long FloatBits(float value) => BitConverter.SingleToInt32Bits(value);

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
