/*
 * Covers the everyday contract of SaveStore: files as separate key spaces, defaults for missing or
 * mistyped keys, refusal of misuse, and commit before Save returns. Most tests save through a
 * SaveFolder's store and check the result there or after Reopen. Failed loads show up only in the
 * static log, so tests count its entries and clear it between phases. The last test goes through
 * the static KeyStore, which works only while a TestHost is alive.
 */
using Microsoft.Data.Sqlite;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveKeySpaceTests
{
    private const string Shelf = "shelfSlot.qsv";
    private const string Boxes = "slotData.qsv";

    [Fact]
    public void Asking_about_a_file_never_creates_it_and_the_first_save_does()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;

        // Checks, loads, key listing and even a deletion run against files that do not exist, and
        // the folder must still be empty after them.
        Assert.False(store.FileExists());
        Assert.False(store.FileExists(Boxes));
        Assert.False(store.KeyExists("id7pos", Boxes));
        Assert.Equal(string.Empty, store.Load<string>("id7slot1", Boxes));
        Assert.Equal(3f, store.Load("id7price", 3f, Boxes));
        Assert.Empty(store.GetKeys(Boxes));
        store.DeleteKey("id7slot1", Boxes);
        Assert.Empty(folder.FileNames());

        store.Save("id7slot1", "apple", Boxes);
        Assert.True(store.FileExists(Boxes));
        Assert.False(store.FileExists());
        Assert.True(folder.Reopen().FileExists(Boxes));
    }

    [Fact]
    public void Named_files_are_separate_key_spaces()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("id1", "default");
        store.Save("id1", "shelf", Shelf);
        store.Save("id1", "boxes", Boxes);
        store.Save("id1_currentPrice", 4.5f, Shelf);

        // The same key lives in three files with different values. Deleting it from one must leave
        // the other two, and must not take "id1_currentPrice", which merely starts with the same
        // text.
        store.DeleteKey("id1", Shelf);

        store = folder.Reopen();
        Assert.Equal("default", store.Load<string>("id1"));
        Assert.False(store.KeyExists("id1", Shelf));
        Assert.Equal("boxes", store.Load<string>("id1", Boxes));
        Assert.Equal(new[] { "id1_currentPrice" }, store.GetKeys(Shelf));
        Assert.False(store.KeyExists("id1_currentPrice"));
    }

    [Fact]
    public void Keys_listed_once_can_be_deleted_while_walking_the_list()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        foreach (string key in new[] { "box9pos", "shelf3pos", "box9slot1", "box9slot2", "shelf3rot" })
        {
            store.Save(key, 1);
        }

        // GetKeys has to return a finished list, since the loop both deletes and adds keys. A live
        // view could fail on the change, or reach "log-box9pos", which also contains "box9", and
        // go on to save "log-log-box9pos".
        foreach (string key in store.GetKeys())
        {
            if (key.Contains("box9", StringComparison.Ordinal))
            {
                store.DeleteKey(key);
                store.Save("log-" + key, true);
            }
        }

        // Keys that were not deleted keep their order, and the new ones follow in the order they
        // were saved.
        Assert.Equal(new[] { "shelf3pos", "shelf3rot", "log-box9pos", "log-box9slot1", "log-box9slot2" }, folder.Reopen().GetKeys());
    }

    [Fact]
    public void A_missing_key_gives_the_type_default_and_logs_unless_a_default_was_passed()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("other", 1);

        Assert.Equal(0, store.Load<int>("money"));
        Assert.Equal(0f, store.Load<float>("price"));
        Assert.False(store.Load<bool>("firstLaunch"));
        Assert.Equal(string.Empty, store.Load<string>("shopName"));
        var list = store.Load<List<string>>("shelfData");
        Assert.Empty(list);
        // The default list must be a new one for each load. A shared instance would hand "mutated"
        // to the next caller.
        list.Add("mutated");
        Assert.Empty(store.Load<List<string>>("shelfData"));
        // Six loads passed no default: money, price, firstLaunch, shopName, and shelfData twice.
        // Repeated misses are logged again.
        Assert.Equal(6, SaveFolder.Errors().Count(e => e.Contains("missing", StringComparison.Ordinal)));

        Log.Clear();
        Assert.Equal(250, store.Load("money", 250));
        Assert.Equal("My Shop", store.Load("shopName", "My Shop"));
        Assert.Empty(SaveFolder.Errors());
    }

    [Fact]
    public void A_value_of_another_type_is_not_converted_but_logged_and_defaulted()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("level", 3);

        Assert.Equal(0f, store.Load<float>("level"));
        // Unlike a missing key, a key of the wrong type is logged even when a default was passed,
        // so three loads give three errors. The stored integer stays as it was.
        Assert.Equal(7f, store.Load("level", 7f));
        Assert.Equal(string.Empty, store.Load<string>("level"));
        Assert.Equal(3, SaveFolder.Errors().Count(e => e.Contains("level", StringComparison.Ordinal)));
        Assert.Equal(3, store.Load<int>("level"));
    }

    [Fact]
    public void Misuse_is_refused_before_touching_any_file()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;

        // An unsupported type throws instead of logging and falling back, and this happens before
        // a file is created.
        Assert.Throws<NotSupportedException>(() => store.Save("when", DateTime.Now));
        Assert.Throws<NotSupportedException>(() => store.Load<double>("when"));
        // A file name must be a plain name: empty, leading out of the folder and leading into a
        // subfolder are refused.
        foreach (string bad in new[] { "", "../escape.qsv", "sub/dir.qsv" })
        {
            Assert.Throws<ArgumentException>(() => store.Save("k", 1, bad));
        }

        Assert.Empty(folder.FileNames());
    }

    [Fact]
    public void A_save_is_committed_to_the_file_when_it_returns()
    {
        using var folder = new SaveFolder();
        folder.Store.Save("money", 42);

        // A second, independent reader sees it while the store still holds the file open: nothing is buffered.
        var builder = new SqliteConnectionStringBuilder { DataSource = folder.FileAt(SaveStore.DefaultFileName), Pooling = false };
        // Pooling is off so that the reader lets go of the file when disposed, before the folder
        // is cleaned up.
        using var reader = new SqliteConnection(builder.ToString());
        reader.Open();
        using var command = reader.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = 'money'";
        // SQLite integers come back as long, so the expected value has to be 42L for the
        // comparison to hold.
        Assert.Equal(42L, command.ExecuteScalar());
        command.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", command.ExecuteScalar());
    }

    [Fact]
    public void The_facade_reaches_the_running_game_s_store()
    {
        // The host's scope is closed before the final check, because KeyStore must throw once no
        // game is running and not quietly return a default.
        using (var host = new TestHost())
        {
            KeyStore.Save("shopName", "Corner Shop");
            KeyStore.Save("id1", "apple", Shelf);
            Assert.Equal("Corner Shop", host.Host.Saves.Load<string>("shopName"));
            Assert.True(KeyStore.KeyExists("id1", Shelf));
            Assert.True(KeyStore.FileExists(Shelf));
            Assert.Equal(new[] { "id1" }, KeyStore.GetKeys(Shelf));
            KeyStore.DeleteKey("id1", Shelf);
            Assert.False(KeyStore.KeyExists("id1", Shelf));
            Assert.Equal(5, KeyStore.Load("missing", 5));
            Assert.True(File.Exists(Path.Combine(host.Folder, SaveStore.DefaultFileName)));
        }

        Assert.Throws<InvalidOperationException>(() => KeyStore.Load<int>("money"));
    }
}
