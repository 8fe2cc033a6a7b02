/*
 * Checks that saves made between BeginAction and the disposal of what it returns reach the next
 * launch as one unit, and that writes a disk refused are made later. The tests work in a temporary
 * SaveFolder and set the store's DiskFull predicate, which takes a file name and says whether that
 * file's commit fails. Results are then read through a second SaveStore or a reopened one, so the
 * assertions see what is on disk and not just what the first store remembers. Notices sit in a
 * static queue on SaveStore, which is why tests drain it with TakeNotices.
 */
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

/// <summary>One action's saves across files reach the disk together; what the disk refuses is written later.</summary>
public sealed class SaveActionTests
{
    private const string Shelf = "shelfSlot.qsv";
    private const string Boxes = "slotData.qsv";

    /// <summary>Which file's commit fails (as the process dies there), and whether the action must show after it.</summary>
    public static TheoryData<string, bool> CutShort() => new()
    {
        { SaveStore.DefaultFileName, false },
        { Shelf, true },
        { Boxes, true },
    };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void An_action_cut_short_shows_at_the_next_launch_whole_or_not_at_all(string failing, bool after)
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("Balance", 100f);
        store.Save("box1slot0", "apple", Boxes);
        store.Save("shelf1slot0", "pear", Shelf);

        // The default file decides the outcome. If its commit fails, the relaunch sees 100, the
        // box key and "pear". If Shelf or Boxes fails instead, the relaunch sees 90, no box key
        // and "apple", though one of those files was never written by this store.
        store.DiskFull = f => f == failing;
        using (store.BeginAction())
        {
            store.Save("Balance", 90f);
            store.DeleteKey("box1slot0", Boxes);
            store.Save("shelf1slot0", "apple", Shelf);
        }

        // The next launch while this process still holds its files, as if it had been killed.
        store.DiskFull = _ => true;
        using var relaunch = new SaveStore(folder.Path);
        Assert.Equal(after ? 90f : 100f, relaunch.Load<float>("Balance"));
        Assert.Equal(!after, relaunch.KeyExists("box1slot0", Boxes));
        Assert.Equal(after ? "apple" : "pear", relaunch.Load<string>("shelf1slot0", Shelf));
        // The store's own bookkeeping key must not leak into the key list, where game code that
        // walks the keys would meet it.
        Assert.DoesNotContain(SaveFile.RecordKey, relaunch.GetKeys());
        Assert.Equal(new[] { "Balance" }, relaunch.GetKeys());
        SaveStore.TakeNotices();
    }

    /// <summary>
    /// Neither write touches the default file, so this covers an action whose unit is made of named
    /// files only. The deletion in Boxes is refused, yet the relaunch must show it done.
    /// </summary>
    [Fact]
    public void An_action_over_the_two_named_files_alone_is_finished_too()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("box1slot0", "apple", Boxes);
        store.DiskFull = f => f == Boxes;
        using (store.BeginAction())
        {
            store.Save("shelf1slot0", "apple", Shelf);
            store.DeleteKey("box1slot0", Boxes);
        }

        // With every commit now failing, the store still open cannot finish the deletion itself,
        // so what the relaunch reads is its own completion of the action.
        store.DiskFull = _ => true;
        using var relaunch = new SaveStore(folder.Path);
        Assert.False(relaunch.KeyExists("box1slot0", Boxes));
        Assert.Equal("apple", relaunch.Load<string>("shelf1slot0", Shelf));
        SaveStore.TakeNotices();
    }

    [Fact]
    public void Writes_a_full_disk_refused_are_written_once_there_is_room_and_the_player_told_both_times_once()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("Balance", 100f);
        bool full = true;
        // The lambda captures the variable, so setting full to false later makes room without
        // replacing the predicate.
        store.DiskFull = f => full && f == Shelf;

        store.Save("shelf1slot0", "apple", Shelf);
        store.Save("shelf1slot1", "pear", Shelf);
        store.DeleteKey("shelf1slot1", Shelf);
        // This goes to the default file, which has room. The three refused shelf writes before it
        // still amount to one notice and one logged error.
        store.Save("Balance", 80f);
        Assert.Equal(new[] { SaveFolder.Notices.Unsaved }, SaveStore.TakeNotices().Select(n => n.Message));
        Assert.Single(SaveFolder.Errors());

        full = false;
        // A save to a different file is enough to get the waiting shelf writes onto the disk and
        // raise the second notice. The Flush after it finds nothing new to tell.
        store.Save("Balance", 70f);
        Assert.Equal(new[] { SaveFolder.Notices.SavedAgain }, SaveStore.TakeNotices().Select(n => n.Message));
        store.Flush();
        Assert.Empty(SaveStore.TakeNotices());

        store.DiskFull = _ => true;
        using var relaunch = new SaveStore(folder.Path);
        Assert.Equal(70f, relaunch.Load<float>("Balance"));
        // "shelf1slot1" was saved and deleted while the disk was full, so the late write must
        // carry the deletion too and leave one key.
        Assert.Equal(new[] { "shelf1slot0" }, relaunch.GetKeys(Shelf));
        Assert.Equal("apple", relaunch.Load<string>("shelf1slot0", Shelf));
    }

    [Fact]
    public void A_file_that_could_not_be_created_on_a_full_disk_is_created_at_the_scene_end_or_exit()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.DiskFull = f => f == Shelf;
        store.Save("shelf1slot0", "apple", Shelf);
        store.Save("shelf1slot0_currentPrice", 2.5f, Shelf);
        Assert.Equal(SaveFolder.Notices.Unsaved, Assert.Single(SaveStore.TakeNotices()).Message);

        store.DiskFull = null;
        // No save follows the return of space, so it is the Dispose inside Reopen that has to
        // create the shelf file and write both held-back keys.
        var reopened = folder.Reopen();
        Assert.Equal(SaveFolder.Notices.SavedAgain, Assert.Single(SaveStore.TakeNotices()).Message);
        Assert.Equal(new[] { "shelf1slot0", "shelf1slot0_currentPrice" }, reopened.GetKeys(Shelf));
        Assert.Equal(2.5f, reopened.Load<float>("shelf1slot0_currentPrice", Shelf));
    }

    [Fact]
    public void A_key_deleted_and_saved_again_in_one_action_keeps_the_order_memory_showed()
    {
        using var folder = new SaveFolder();
        var store = folder.Store;
        store.Save("a", 1);
        store.Save("b", 2);
        // Deleting "a" gives up its place and saving it again appends it, so a, b becomes b, a.
        // Merging the two steps into a plain update would keep a, b on disk while memory showed b,
        // a.
        using (store.BeginAction())
        {
            store.DeleteKey("a");
            store.Save("a", 3);
        }

        Assert.Equal(new[] { "b", "a" }, store.GetKeys());
        Assert.Equal(new[] { "b", "a" }, folder.Reopen().GetKeys());
        Assert.Equal(3, folder.Store.Load<int>("a"));
    }
}
