/*
 * Defines the table that save rows live in and judges whether an opened database can serve as a
 * save file. SaveFile calls Inspect first and reads rows or prepares writes only for the kinds it
 * accepts. The verdict comes from SQLite's integrity check, the header mark, the list of schema
 * objects and the column layout, in that order. No state is kept between calls, and the caller
 * owns the connection.
 */
using Microsoft.Data.Sqlite;

namespace Shopfront.Platform;

/// <summary>The on-disk shape of a save file: one table of typed rows, and the mark in the database header.</summary>
internal static class SaveFileFormat
{
    /// <summary>Our files' application id in the database header: "SFQS" in ASCII.</summary>
    public const int ApplicationId = 0x53465153;

    /// <summary>
    /// Columns must change together with this text, or Inspect judges marked files with the new
    /// layout as damaged and they get set aside.
    /// </summary>
    public const string CreateTable = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value BLOB);";

    /// <summary>
    /// Updating on conflict keeps the row's rowid, so a key saved again holds its place in
    /// ReadAll's order; replacing the row would move it to the end.
    /// </summary>
    public const string Upsert =
        "INSERT INTO entries (key, type, value) VALUES ($key, $type, $value) " +
        "ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value;";

    /// <summary>The table's columns as the schema reports them: name, declared type, not-null, primary key.</summary>
    private static readonly (string Name, string Type, long NotNull, long Key)[] Columns =
    {
        ("key", "TEXT", 1, 1),
        ("type", "TEXT", 1, 0),
        ("value", "BLOB", 0, 0),
    };

    /// <summary>Reads what the database is without changing a byte of it.</summary>
    public static SaveFileKind Inspect(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check;";
        // A file too broken to query throws SqliteException here instead, which SaveFile sorts by
        // error code.
        if (command.ExecuteScalar() is not "ok")
        {
            return SaveFileKind.Damaged;
        }

        command.CommandText = "PRAGMA application_id;";
        long mark = command.ExecuteScalar() is long id ? id : 0;
        if (mark != 0 && mark != ApplicationId)
        {
            return SaveFileKind.Foreign;
        }

        bool ourTable = false;
        bool others = false;
        command.CommandText = "SELECT type, name FROM sqlite_master;";
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                string type = reader.GetString(0);
                string name = reader.GetString(1);
                // The text primary key brings its own index, sqlite_autoindex_entries_1, which
                // must not count as a foreign object.
                if (type == "table" && name == "entries")
                {
                    ourTable = true;
                }
                else if (!(type == "index" && name.StartsWith("sqlite_autoindex_entries_", StringComparison.Ordinal)))
                {
                    others = true;
                }
            }
        }

        bool shaped = ourTable && HasOurColumns(connection);
        if (mark == ApplicationId)
        {
            // With the mark present, extra objects are tolerated, but an entries table of another
            // shape means damage.
            return !ourTable || shaped ? SaveFileKind.Ours : SaveFileKind.Damaged;
        }

        if (!ourTable && !others)
        {
            return SaveFileKind.Empty;
        }

        // Without the mark, only an exact entries table standing alone is accepted.
        return shaped && !others ? SaveFileKind.Unmarked : SaveFileKind.Foreign;
    }

    /// <summary>Every row in the order the keys were first saved.</summary>
    public static IEnumerable<(string Key, string Tag, object Value)> ReadAll(SqliteConnection connection)
    {
        // Rows are read lazily, so the connection must stay open until the loop ends.
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, type, value FROM entries ORDER BY rowid;";
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            yield return (reader.GetString(0), reader.GetString(1), reader.IsDBNull(2) ? DBNull.Value : reader.GetValue(2));
        }
    }

    private static bool HasOurColumns(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, type, \"notnull\", pk FROM pragma_table_info('entries') ORDER BY cid;";
        using var reader = command.ExecuteReader();
        int i = 0;
        while (reader.Read())
        {
            if (i >= Columns.Length || Columns[i] != (reader.GetString(0), reader.GetString(1), reader.GetInt64(2), reader.GetInt64(3)))
            {
                return false;
            }

            i++;
        }

        // Catches missing columns: a table with only key and type ends at 2, not 3.
        return i == Columns.Length;
    }
}
