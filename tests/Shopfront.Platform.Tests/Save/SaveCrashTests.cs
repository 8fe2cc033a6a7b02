/*
 * Kills a separate saving process at varying moments and checks that the keys it had reported are
 * still in the files. SaveUntilKilled starts the program located by LoopAssembly on the test's
 * folder and collects the keys it prints. The test repeats this on the same folder, runs SQLite's
 * integrity check on both files after each kill, and at the end reopens the store to look the keys
 * up.
 */
using System.Diagnostics;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

public sealed class SaveCrashTests
{
    private const int Kills = 5;

    [Fact]
    public void A_process_killed_while_saving_leaves_every_file_sound_with_every_returned_save_in_it()
    {
        using var folder = new SaveFolder();
        // The store lets go of its files first, so the child process works on them without a
        // second store in the way.
        folder.Store.Dispose();
        // A fixed seed repeats the same delays from run to run, though the point in the loop a
        // kill hits still depends on the machine's timing.
        var random = new Random(11);
        var returned = new List<string>();
        for (int run = 0; run < Kills; run++)
        {
            returned.AddRange(SaveUntilKilled(folder.Path, "r" + run, TimeSpan.FromMilliseconds(random.Next(20, 250))));
            foreach (string file in new[] { SaveStore.DefaultFileName, "shelfSlot.qsv" })
            {
                Assert.Equal("ok", PlainDatabase.Scalar(folder.FileAt(file), "PRAGMA integrity_check;"));
            }
        }

        var store = folder.Reopen();
        var keys = store.GetKeys().Concat(store.GetKeys("shelfSlot.qsv")).ToHashSet();
        Assert.All(returned, key => Assert.Contains(key, keys));
        Assert.Empty(SaveStore.TakeNotices());
        Assert.DoesNotContain(folder.FileNames(), n => n.Contains("corrupt", StringComparison.Ordinal));
    }

    /// <summary>Runs the saving loop, kills it with SIGKILL this long after its first save, and returns the keys it reported saved.</summary>
    private static List<string> SaveUntilKilled(string data, string run, TimeSpan after)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        info.ArgumentList.Add(LoopAssembly());
        info.ArgumentList.Add(data);
        info.ArgumentList.Add(run);
        using var process = Process.Start(info)!;
        var saved = new List<string>();
        // Blocks until the first key is printed, so the delay counts from a finished save and not
        // from process start. Null means the child ended without printing a line.
        string? first = process.StandardOutput.ReadLine();
        Assert.NotNull(first);
        saved.Add(first);
        Thread.Sleep(after);
        process.Kill();
        process.WaitForExit();
        // Lines printed before the kill are still in the pipe after the process has gone, and
        // reading to its end picks them up.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            saved.Add(line);
        }

        return saved;
    }

    internal static string LoopAssembly()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // The tests run from a folder such as bin/Debug/net10.0, so the parent's name, here Debug,
        // picks the matching build of the loop.
        string configuration = dir.Parent?.Name ?? "Debug";
        // Climbs until the folder holding the solution file is found. Above the root dir becomes
        // null, which ends in the exception below.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Shopfront.slnx")))
        {
            dir = dir.Parent;
        }

        string? found = dir is null ? null : Path.Combine(dir.FullName, "tests", "Shopfront.SaveLoop", "bin", configuration, "net10.0", "Shopfront.SaveLoop.dll");
        return found is not null && File.Exists(found) ? found : throw new FileNotFoundException("the saving loop has not been built", found);
    }
}
