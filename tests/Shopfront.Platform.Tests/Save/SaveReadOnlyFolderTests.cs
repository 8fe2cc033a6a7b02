/*
 * Saves a number and a text, locks the folder, and works on through a reopened store as a game
 * would. Changes must be readable from memory while the file on disk stays as it was, with a
 * single notice raised. After the lock is released, another reopen must find the changes stored.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveReadOnlyFolderTests
{
    private const string Shelf = "shelfSlot.qsv";
    private const string Boxes = "slotData.qsv";

    [ReadOnlyFolderFact]
    public void A_read_only_folder_loads_its_saves_keeps_the_run_s_changes_in_memory_and_says_so_once()
    {
        using var folder = new SaveFolder();
        folder.Store.Save("Balance", 80f);
        folder.Store.Save("id1slot1", "apple", Shelf);
        // Closing the store before the lock puts both saves on disk, so the byte snapshot below is
        // the state to be preserved.
        folder.Store.Dispose();
        byte[] before = File.ReadAllBytes(folder.FileAt(SaveStore.DefaultFileName));

        using (ReadOnlyFolderFactAttribute.Lock(folder.Path))
        {
            var store = folder.Reopen();
            Assert.Equal(80f, store.Load<float>("Balance"));
            Assert.Equal("apple", store.Load<string>("id1slot1", Shelf));
            Assert.False(store.FileExists(Boxes));

            store.Save("Balance", 95f);
            store.DeleteKey("id1slot1", Shelf);
            store.Save("box1slot1", "pear", Boxes);

            // What the next day's rebuild reads from the same store.
            Assert.Equal(95f, store.Load<float>("Balance"));
            Assert.False(store.KeyExists("id1slot1", Shelf));
            Assert.True(store.FileExists(Boxes));
            Assert.Equal("pear", store.Load<string>("box1slot1", Boxes));

            // The three changes above, in two files, must yield one notice between them. MovedTo
            // is null here.
            var notice = Assert.Single(SaveStore.TakeNotices());
            Assert.Equal(SaveFolder.Notices.Unsaved, notice.Message);
            Assert.Null(notice.MovedTo);

            // Opening a log file in the locked folder returns false instead of throwing, and
            // entries are still collected in memory.
            Assert.True(Log.OpenInFolder(folder.Path, "game.log") is false);
            Log.Info("still logging");
            Assert.Contains(Log.Entries, e => e.Text == "still logging");
        }

        Assert.Equal(before, File.ReadAllBytes(folder.FileAt(SaveStore.DefaultFileName)));

        // Closing the store, with the folder writable again, writes what was kept in memory.
        Assert.Equal(95f, folder.Reopen().Load<float>("Balance"));
        Assert.Equal("pear", folder.Store.Load<string>("box1slot1", Boxes));
    }
}
