/*
 * Checks what the player sees and keeps when the save file is damaged, cannot be written or holds
 * unusable values. Each test prepares the data folder before the shop is loaded, either with junk
 * in place of the file or with rows written directly by WriteOldSave, because the store reads the
 * file when it first opens it. Problems are queued as notices in SaveStore and appear as toasts
 * once the loading overlay has gone. OpenShop therefore waits past the overlay before toasts are
 * read.
 */
using Microsoft.Data.Sqlite;
using Shopfront.Game.Core;
using Shopfront.Game.Scenes;
using Shopfront.Game.World;
using Shopfront.Platform;

namespace Shopfront.Game.Tests.Core;

public sealed class SaveSafetyTests : IDisposable
{
    private readonly GameFixture t = new();

    /// <summary>
    /// Notices are static and outlive a test. Taking them here empties the queue, so one left by an
    /// earlier test cannot appear as a toast in this one.
    /// </summary>
    public SaveSafetyTests() => SaveStore.TakeNotices();

    public void Dispose() => t.Dispose();

    private string DefaultFile => Path.Combine(t.Folder, SaveStore.DefaultFileName);

    /// <summary>Loads the shop and waits until its loading overlay has gone, when the player first sees it.</summary>
    private void OpenShop()
    {
        t.Load(MainShopScene.Name);
        t.Host.Advance(5.1f);
    }

    private List<string> Toasts() => t.Toasts();

    [Theory]
    [InlineData("garbage")]
    [InlineData("a folder")]
    public void A_save_file_set_aside_is_told_once_as_a_toast_naming_where_it_went(string damage)
    {
        t.ExpectErrors("has been moved to", "cannot be read");
        // Both kinds of damage sit at the save file's path: a directory cannot be opened as a
        // file, and plain text is not a database.
        if (damage == "a folder")
        {
            Directory.CreateDirectory(DefaultFile);
        }
        else
        {
            File.WriteAllText(DefaultFile, "Balance=250");
        }

        t.Load(MainShopScene.Name);
        // After one second the overlay still covers the shop, so a toast now would go unseen. The
        // next 4.1 seconds bring the total to 5.1, just past the overlay's five.
        t.Host.Advance(1f);
        Assert.Empty(Toasts());
        t.Host.Advance(4.1f);

        // The search covers files and directories, as either may have been moved. Single also
        // fails if more than one entry was set aside.
        string moved = Path.GetFileName(Directory.GetFileSystemEntries(t.Folder, SaveStore.DefaultFileName + ".corrupt-*").Single());
        Assert.Equal(new[] { $"SAVE FILE DAMAGED: {SaveStore.DefaultFileName} MOVED ASIDE TO {moved}" }, Toasts());

        // The second load finds the notice already taken, so the message is not repeated.
        OpenShop();
        Assert.Empty(Toasts());
    }

    [Fact]
    public void A_data_folder_that_takes_no_saves_is_told_once_and_the_day_s_changes_survive_the_next_day_s_reload()
    {
        t.ExpectErrors("cannot be opened for writing");
        // A regular file where the data folder should be: no save reaches the disk, whoever runs the test.
        Directory.Delete(t.Folder, true);
        File.WriteAllText(t.Folder, "in the way");
        try
        {
            OpenShop();
            Assert.Equal(new[] { "PROGRESS CANNOT BE SAVED!" }, Toasts());

            KeyStore.Save(SaveKeys.ShopName, "Corner Shop");
            SaveGameData.AddBalance(40f);
            // Leaving for another scene and coming back forces the shop to read its values again,
            // in the same process.
            t.Load(BlankScene.Name);
            t.Host.Advance(0.5f);
            OpenShop();

            Assert.Equal("Corner Shop", SaveGameData.SaveGameGlobal!.ShopName!.text);
            // Nothing could reach the disk, so the 40 can only come from what the store still
            // holds in memory.
            Assert.Equal(40f, t.Host.Saves.Load<float>(SaveKeys.Balance));
            Assert.Empty(Toasts());
        }
        finally
        {
            // Puts a real folder back even when an assertion has failed, before the fixture is
            // disposed.
            File.Delete(t.Folder);
            Directory.CreateDirectory(t.Folder);
        }
    }

    [Fact]
    public void A_saved_non_finite_balance_and_shop_colour_load_as_if_never_saved()
    {
        t.ExpectErrors("holds a non-finite");
        var authored = ShopLook.ShopMaterial.color;
        // Saved as raw rows, so the bad values reach the store from disk. Colouring is marked as
        // bought; otherwise the stored colour would be ignored anyway and the test would prove
        // nothing about the check.
        WriteOldSave(
            (SaveKeys.Balance, "float", (long)BitConverter.SingleToInt32Bits(float.NaN)),
            (SaveKeys.CanColor, "bool", 1L),
            (SaveKeys.ShopColor, "color", new byte[] { 0, 0, 0xC0, 0x7F, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0x80, 0x3F }));

        t.Load(MainShopScene.Name);
        t.Host.Step();

        Assert.Equal(0f, SaveGameData.Balance);
        Assert.Equal(SaveGameData.BalanceText(0f), GlobalVariables.GlobalVariablesG!.balanceText!.text);
        Assert.Equal(authored, ShopLook.ShopMaterial.color);
    }

    [Fact]
    public void A_very_long_saved_shop_name_is_shown_cut_to_the_naming_field_s_limit()
    {
        // 13 characters repeated 800 times make a name of 10,400.
        string name = string.Concat(Enumerable.Repeat("Grand Bazaar ", 800));
        WriteOldSave((SaveKeys.ShopName, "text", name), (SaveKeys.Tutorial, "bool", 0L));

        t.Load(MainShopScene.Name);
        t.Host.Step();

        // Shortening applies to the display only: the sign shows the first 24 characters, "Grand
        // Bazaar Grand Bazaa", while the stored name stays whole.
        Assert.Equal(name[..24], SaveGameData.SaveGameGlobal!.ShopName!.text);
        Assert.Equal(name, KeyStore.Load<string>(SaveKeys.ShopName));
    }

    /// <summary>The default file as an earlier run of the game left it, written before the store first opens it.</summary>
    private void WriteOldSave(params (string Key, string Tag, object Value)[] rows)
    {
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // when the store opens it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DefaultFile, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode=WAL; CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, type TEXT NOT NULL, value BLOB);";
        command.ExecuteNonQuery();
        command.CommandText = "INSERT INTO entries VALUES ($k, $t, $v);";
        foreach (var (key, tag, value) in rows)
        {
            // One command serves all rows, so the previous row's parameters must go before the
            // same names are added again.
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$k", key);
            command.Parameters.AddWithValue("$t", tag);
            command.Parameters.AddWithValue("$v", value);
            command.ExecuteNonQuery();
        }
    }
}
