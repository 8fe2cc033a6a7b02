/*
 * Checks the recovery of the default, shelf and box files as one set. Launch reopens the folder
 * and calls OpenAsSet, which copies the files when they are sound and otherwise puts the set back
 * from earlier copies. The main test launches once to get copies, plays on, ruins one file and
 * launches again. The other test shows that without copies only the damaged file is set aside.
 */
using System.Text.RegularExpressions;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

/// <summary>A launch that finds one save file unusable puts all three back from the last good copies.</summary>
public sealed class SaveGoodCopiesTests
{
    private const string Shelf = "shelfSlot.qsv";
    private const string Boxes = "slotData.qsv";

    /// <summary>
    /// Reopen alone does not treat the files as a set. The OpenAsSet call is what takes or restores
    /// the copies, so it belongs to each simulated launch.
    /// </summary>
    private static SaveStore Launch(SaveFolder folder)
    {
        var store = folder.Reopen();
        store.OpenAsSet(Shelf, Boxes);
        return store;
    }

    [Theory]
    [InlineData(SaveStore.DefaultFileName, "noise")]
    [InlineData(Shelf, "noise")]
    [InlineData(Boxes, "a folder")]
    public void An_unusable_file_at_launch_brings_all_three_back_as_the_last_sound_launch_found_them(string damaged, string how)
    {
        using var folder = new SaveFolder();
        folder.Store.Save("Balance", 4714.51f);
        folder.Store.Save("shelf1slot0", "Cola", Shelf);
        folder.Store.Save("box1slot0", "Cola", Boxes);
        // All three files are sound here, so this launch takes the copies holding 4714.51 and both
        // "Cola" entries.
        var store = Launch(folder);

        // Played after the copies were taken: this much is what the damage may cost.
        store.Save("Balance", 10f);
        store.DeleteKey("box1slot0", Boxes);
        store.Dispose();
        string path = folder.FileAt(damaged);
        // A leftover write-ahead log could still hold pages of the old database, so it goes before
        // the file is ruined. File.Delete does nothing if it is missing.
        File.Delete(path + "-wal");
        if (how == "a folder")
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
        else
        {
            var noise = new byte[8192];
            new Random(5).NextBytes(noise);
            File.WriteAllBytes(path, noise);
        }

        // Empties the static queue, so the single notice asserted below belongs to the next
        // launch.
        SaveStore.TakeNotices();
        store = Launch(folder);

        var notice = Assert.Single(SaveStore.TakeNotices());
        Assert.Matches(new Regex($@"^SAVE FILE DAMAGED: {Regex.Escape(damaged)} MOVED ASIDE, RESTORED FROM \d{{4}}-\d{{2}}-\d{{2}} \d{{2}}:\d{{2}}$"), notice.Message);
        // The 10 saved after the copies is lost and the deleted box key is back, whichever file
        // was damaged. Restoring just one file would mix two moments of play, with goods lost or
        // doubled.
        Assert.Equal(4714.51f, store.Load<float>("Balance"));
        Assert.Equal("Cola", store.Load<string>("shelf1slot0", Shelf));
        Assert.Equal("Cola", store.Load<string>("box1slot0", Boxes));

        // Nothing is deleted: the unusable file and the two sound ones stand beside their places.
        var aside = Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).ToList();
        Assert.Single(aside, n => n!.StartsWith(damaged + ".corrupt-", StringComparison.Ordinal));
        // The two sound files are kept under a .replaced- name. Their -wal and -shm companions may
        // have moved with them and are not counted.
        Assert.Equal(2, aside.Count(n => n!.Contains(".replaced-", StringComparison.Ordinal) && !n.EndsWith("-wal", StringComparison.Ordinal) && !n.EndsWith("-shm", StringComparison.Ordinal)));

        // This launch read all three sound, so the next damage goes back to here.
        store.Dispose();
        Assert.Empty(SaveStore.TakeNotices());
        Assert.Equal(4714.51f, Launch(folder).Load<float>("Balance"));
        Assert.Empty(SaveStore.TakeNotices());
    }

    [Fact]
    public void Without_good_copies_a_damaged_file_is_set_aside_alone_as_before()
    {
        using var folder = new SaveFolder();
        folder.Store.Save("shelf1slot0", "Cola", Shelf);
        folder.Store.Dispose();
        // OpenAsSet has not run in this folder yet, so there are no copies to go back to.
        File.WriteAllText(folder.FileAt(SaveStore.DefaultFileName), "not a database");

        var store = Launch(folder);

        var notice = Assert.Single(SaveStore.TakeNotices());
        Assert.StartsWith($"SAVE FILE DAMAGED: {SaveStore.DefaultFileName} MOVED ASIDE TO ", notice.Message, StringComparison.Ordinal);
        Assert.Equal("Cola", store.Load<string>("shelf1slot0", Shelf));
        // A launch that found damage must not leave a set of copies behind, as it would record the
        // emptied default file as good.
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "lastgood")));
    }
}
