/*
 * Pins down what a save file looks like on disk: which databases the store accepts, and the
 * application_id mark and table it writes. PlainDatabase reads and writes the files directly,
 * without the store, so a mistake made both in saving and in loading cannot hide. The store must
 * be disposed before a file is prepared this way, and Reopen then loads it.
 */
using System.Numerics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveFormatTests
{
    private const string Default = SaveStore.DefaultFileName;

    [Fact]
    public void A_file_written_before_files_were_marked_loads_unchanged_and_is_marked()
    {
        using var folder = new SaveFolder();
        folder.Store.Dispose();
        string path = folder.FileAt(Default);
        // One row for each stored type, as key, type tag and raw value. Booleans are integers and
        // a text list is a JSON array in text. Changing a tag or an encoding would make existing
        // saves unreadable, and this test would fail.
        PlainDatabase.UnmarkedSave(
            path,
            ("Balance", "float", PlainDatabase.FloatBits(1250.75f)),
            ("StoreLevel", "int", 3L),
            ("ShopName", "text", "Corner Shop"),
            ("Tutorial", "bool", 0L),
            ("ShopColor", "color", PlainDatabase.Floats(0.2f, 0.4f, 0.6f, 1f)),
            ("box1pos", "position", PlainDatabase.Floats(1.5f, 0f, -2.25f)),
            ("shelf1rot", "rotation", PlainDatabase.Floats(0f, 0.7071068f, 0f, 0.7071068f)),
            ("prefabData", "textlist", "[\"box1\",\"box2\"]"));

        var store = folder.Reopen();

        Assert.Equal(new[] { "Balance", "StoreLevel", "ShopName", "Tutorial", "ShopColor", "box1pos", "shelf1rot", "prefabData" }, store.GetKeys());
        Assert.Equal(1250.75f, store.Load<float>("Balance"));
        Assert.Equal(3, store.Load<int>("StoreLevel"));
        Assert.Equal("Corner Shop", store.Load<string>("ShopName"));
        // True is passed as the default, so a false result can only come from the stored 0.
        Assert.False(store.Load("Tutorial", true));
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), store.Load<Color>("ShopColor"));
        Assert.Equal(new Vector3(1.5f, 0f, -2.25f), store.Load<Vector3>("box1pos"));
        Assert.Equal(new Quaternion(0f, 0.7071068f, 0f, 0.7071068f), store.Load<Quaternion>("shelf1rot"));
        Assert.Equal(new List<string> { "box1", "box2" }, store.Load<List<string>>("prefabData"));
        Assert.Empty(SaveFolder.Errors());
        Assert.Empty(SaveStore.TakeNotices());

        // Closing also removes SQLite's companion files, so the folder check below would show any
        // set-aside copy or leftover.
        store.Dispose();
        Assert.Equal((long)SaveFileFormat.ApplicationId, PlainDatabase.Scalar(path, "PRAGMA application_id;"));
        Assert.Equal(new[] { Default }, folder.FileNames());
    }

    [Fact]
    public void Every_file_the_store_creates_carries_the_mark_and_today_s_table()
    {
        using var folder = new SaveFolder();
        folder.Store.Save("money", 1);
        folder.Store.Save("id1", "apple", "shelfSlot.qsv");
        folder.Store.Dispose();

        foreach (string name in new[] { Default, "shelfSlot.qsv" })
        {
            Assert.Equal((long)SaveFileFormat.ApplicationId, PlainDatabase.Scalar(folder.FileAt(name), "PRAGMA application_id;"));
            // SQLite keeps the text of the CREATE TABLE statement, without IF NOT EXISTS and the
            // closing semicolon. The expected text is trimmed the same way, and a change to a
            // column or even to the spacing fails the comparison.
            string? table = PlainDatabase.Scalar(folder.FileAt(name), "SELECT sql FROM sqlite_master WHERE name = 'entries';") as string;
            Assert.Equal(PlainDatabase.EntriesTable.Replace("IF NOT EXISTS ", string.Empty, StringComparison.Ordinal).TrimEnd(';'), table);
        }
    }

    [Fact]
    public void An_empty_database_is_taken_as_a_fresh_file()
    {
        using var folder = new SaveFolder();
        folder.Store.Dispose();
        string path = folder.FileAt(Default);
        // Creating and dropping a table leaves a file with a valid header and no tables, which
        // differs from a file of zero length.
        PlainDatabase.Run(path, "CREATE TABLE scratch (x); DROP TABLE scratch;");

        var store = folder.Reopen();
        Assert.Empty(store.GetKeys());
        store.Save("money", 5);

        Assert.Equal(5, folder.Reopen().Load<int>("money"));
        Assert.Empty(SaveStore.TakeNotices());
        // The reopened store still holds the file, so its -wal and -shm companions may be present
        // and are left out of the comparison.
        Assert.Equal(new[] { Default }, folder.FileNames().Where(n => !n.EndsWith("-wal", StringComparison.Ordinal) && !n.EndsWith("-shm", StringComparison.Ordinal)));
    }
}
