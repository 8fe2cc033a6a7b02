/*
 * Puts unusable things where a save file should be and checks that the store moves them aside
 * unchanged, reports them once and starts a fresh file. Damaged writes the chosen kind of broken
 * default file while the store is closed, and Reopen then plays the next launch. Faults are
 * observed through the static FaultNoticed event, the TakeNotices queue and the log. The last test
 * covers the opposite case, an empty file that must not count as damage.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveFaultTests
{
    private const string Default = SaveStore.DefaultFileName;

    /// <summary>Ways a save file can be unusable; each writes the damaged default file into the folder.</summary>
    public static TheoryData<string> Damage() => new()
    {
        "garbage", "text", "foreign table", "truncated", "wiped header", "scrambled page",
        "another program's tables", "our table among others", "our table under another mark",
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void An_unreadable_file_is_set_aside_noticed_once_and_replaced_by_an_empty_one(string damage)
    {
        using var folder = new SaveFolder();
        folder.Store.Save("id1", "apple", "shelfSlot.qsv");
        // The store has to be closed before the file is written behind its back. Only the shelf
        // file has been saved to, so its "apple" can later show that damage to one file leaves the
        // other alone.
        folder.Store.Dispose();
        Damaged(folder, damage);
        // Taken before the store sees the file, to prove later that the set-aside copy is the same
        // byte for byte.
        byte[] original = File.ReadAllBytes(folder.FileAt(Default));
        var heard = new List<SaveFault>();
        void Listen(SaveFault f) => heard.Add(f);
        // The event is static, so the handler must be removed in the finally block. Otherwise it
        // would outlive this test and go on collecting faults raised by others.
        SaveStore.FaultNoticed += Listen;
        try
        {
            var store = folder.Reopen();
            Assert.Equal(0, store.Load<int>("money"));
            Assert.False(store.KeyExists("money"));
            store.Save("money", 250);
            Assert.Equal(250, store.Load<int>("money"));
            Assert.Equal(new[] { "money" }, store.GetKeys());

            var fault = Assert.Single(heard);
            // The same fault reaches both listeners and the queue, once each. SaveFault compares
            // equal between the two.
            Assert.Equal(fault, Assert.Single(SaveStore.TakeNotices()));
            Assert.Equal(Default, fault.File);
            Assert.Matches(new Regex(@"^SaveFile\.qsv\.corrupt-\d{8}-\d{6}$"), Path.GetFileName(fault.MovedTo));
            Assert.Equal($"SAVE FILE DAMAGED: {Default} MOVED ASIDE TO {Path.GetFileName(fault.MovedTo)}", fault.Message);
            Assert.Equal(original, File.ReadAllBytes(fault.MovedTo!));
            Assert.Contains(SaveFolder.Errors(), e => e.Contains(Default, StringComparison.Ordinal));

            // The second launch finds the replacement sound: the heard list stays at one entry and
            // the queue is empty.
            store = folder.Reopen();
            Assert.Equal(250, store.Load<int>("money"));
            Assert.Equal("apple", store.Load<string>("id1", "shelfSlot.qsv"));
            Assert.Single(heard);
            Assert.Empty(SaveStore.TakeNotices());
        }
        finally
        {
            SaveStore.FaultNoticed -= Listen;
        }
    }

    /// <summary>
    /// The set-aside name ends in a stamp of eight and six digits, so two faults close together
    /// could ask for the same name. Both files must survive under different names, each with its
    /// own text.
    /// </summary>
    [Fact]
    public void A_second_fault_in_the_same_second_does_not_overwrite_the_first_set_aside_file()
    {
        using var folder = new SaveFolder();
        folder.Store.Dispose();
        File.WriteAllText(folder.FileAt(Default), "first damage");
        // Reopen and the save together make the store meet the damage, set the file aside and
        // create a new one, which the next lines damage again.
        folder.Reopen().Save("money", 1);
        folder.Store.Dispose();
        File.WriteAllText(folder.FileAt(Default), "second damage");
        folder.Reopen().Save("money", 2);

        var faults = SaveStore.TakeNotices();
        Assert.Equal(2, faults.Count);
        Assert.NotEqual(faults[0].MovedTo, faults[1].MovedTo);
        Assert.Equal("first damage", File.ReadAllText(faults[0].MovedTo!));
        Assert.Equal("second damage", File.ReadAllText(faults[1].MovedTo!));
        Assert.Equal(2, folder.Reopen().Load<int>("money"));
    }

    /// <summary>Each file, first reached by a read, a write, or by asking whether it exists.</summary>
    public static TheoryData<string, string> FolderCases() => new()
    {
        { Default, "read" },
        { "shelfSlot.qsv", "write" },
        { "slotData.qsv", "read" },
        { "slotData.qsv", "exists" },
    };

    [Theory]
    [MemberData(nameof(FolderCases))]
    public void A_folder_where_a_save_file_should_be_is_moved_aside_and_a_fresh_file_started(string file, string first)
    {
        bool writeFirst = first == "write";
        using var folder = new SaveFolder();
        string blocker = folder.FileAt(file);
        // A folder holds the name the store wants for its file. The text file inside shows
        // afterwards that the folder was moved with its contents and not emptied.
        Directory.CreateDirectory(blocker);
        File.WriteAllText(Path.Combine(blocker, "keep.txt"), "untouched");

        var store = folder.Store;
        if (first == "exists")
        {
            // FileExists answers true even though a folder stands there, and the save that follows
            // must still succeed.
            Assert.True(store.FileExists(file));
            store.Save("money", 250, file);
        }
        else if (writeFirst)
        {
            store.Save("money", 250, file);
        }
        else
        {
            // A read that meets the folder reports the key as absent instead of throwing.
            Assert.False(store.KeyExists("money", file));
            store.Save("money", 250, file);
        }

        var fault = Assert.Single(SaveStore.TakeNotices());
        Assert.Equal(file, fault.File);
        Assert.Equal($"SAVE FILE DAMAGED: {file} MOVED ASIDE TO {Path.GetFileName(fault.MovedTo)}", fault.Message);
        Assert.Equal("untouched", File.ReadAllText(Path.Combine(fault.MovedTo!, "keep.txt")));
        // File.Exists is false for a folder, so this proves that a real file now stands in the old
        // place.
        Assert.True(File.Exists(blocker));
        Assert.Equal(250, folder.Reopen().Load<int>("money", file));
        Assert.Empty(SaveStore.TakeNotices());
    }

    [Fact]
    public void An_empty_file_left_by_an_interrupted_first_save_is_simply_used()
    {
        using var folder = new SaveFolder();
        // SQLite treats a zero-length file as a valid, empty database, so there is nothing to set
        // aside and no notice is due.
        File.WriteAllBytes(folder.FileAt(Default), Array.Empty<byte>());

        Assert.True(folder.Store.FileExists());
        folder.Store.Save("money", 5);
        Assert.Equal(5, folder.Reopen().Load<int>("money"));
        Assert.Empty(SaveStore.TakeNotices());
        Assert.DoesNotContain(folder.FileNames(), n => n.Contains("corrupt", StringComparison.Ordinal));
    }

    /// <summary>
    /// Expects the store on this folder to be closed already. It leaves exactly one broken file at
    /// the default path, and the seeded random bytes make it the same on each run.
    /// </summary>
    private static void Damaged(SaveFolder folder, string damage)
    {
        string path = folder.FileAt(Default);
        switch (damage)
        {
            case "garbage":
                var bytes = new byte[4096];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(path, bytes);
                break;
            case "text":
                File.WriteAllText(path, "money=250\nlevel=3\n", Encoding.UTF8);
                break;
            case "foreign table":
                // The table has the right name but other columns, so recognising a save by its
                // table name alone would accept this file. With pooling off, disposing the
                // connection releases the file at once.
                using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE entries (id INTEGER, payload TEXT); INSERT INTO entries VALUES (1, 'theirs');";
                    command.ExecuteNonQuery();
                }

                break;
            case "another program's tables":
                PlainDatabase.Run(path, "CREATE TABLE customers (id INTEGER PRIMARY KEY, name TEXT); INSERT INTO customers (name) VALUES ('Ada');");
                break;
            case "our table among others":
                // The entries table is right here, but a second table stands beside it, which is
                // enough for the file to be refused.
                PlainDatabase.Run(path, PlainDatabase.EntriesTable + " CREATE TABLE notes (body TEXT); INSERT INTO entries VALUES ('money', 'int', 3);");
                break;
            case "our table under another mark":
                // Table and row are right, but the application_id in the database header is not
                // the store's, and a different mark must be refused.
                PlainDatabase.Run(path, "PRAGMA application_id = 1196444487; " + PlainDatabase.EntriesTable + " INSERT INTO entries VALUES ('money', 'int', 3);");
                break;
            case "truncated":
            case "wiped header":
            case "scrambled page":
                // These three kinds start from a genuine save with 2000 keys, large enough for a
                // cut or a scrambled page to hit stored data.
                var store = new SaveStore(folder.Path);
                for (int i = 0; i < 2000; i++)
                {
                    store.Save($"box{i}pos", $"a long enough value to fill several pages {i}");
                }

                store.Dispose();
                // Read after Dispose, because SQLite folds its write-ahead log into the main file
                // when the last connection closes. The scrambled case rounds the middle down to a
                // multiple of 4096: a file of 102400 bytes has its middle at 51200, which gives 12
                // * 4096 = 49152.
                byte[] full = File.ReadAllBytes(path);
                if (damage == "truncated")
                {
                    File.WriteAllBytes(path, full[..(full.Length / 2)]);
                }
                else if (damage == "wiped header")
                {
                    // The first 100 bytes of a SQLite file are its header. Without them the file
                    // is no longer recognised as a database, though the pages behind are whole.
                    Array.Clear(full, 0, 100);
                    File.WriteAllBytes(path, full);
                }
                else
                {
                    // One leaf page in the middle: nothing notices until that page is read, unless checked on opening.
                    new Random(3).NextBytes(full.AsSpan(full.Length / 2 / 4096 * 4096, 4096));
                    File.WriteAllBytes(path, full);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }
}
