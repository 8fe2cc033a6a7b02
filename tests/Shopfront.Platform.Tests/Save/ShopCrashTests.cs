/*
 * Starts a child process that plays the shop, kills it after a random delay and reads back the
 * save folder, round after round. The child prints its starting state, then a begin line with the
 * state an action should lead to and a done line once it is finished. The test replays those lines
 * to learn the two states that are acceptable, then compares them with what Relaunched reads. That
 * reading is carried into the next round, where the new child must report the same starting state.
 */
using System.Diagnostics;
using System.Globalization;
using Shopfront.Platform;

namespace Shopfront.Platform.Tests.Save;

/// <summary>
/// The shop played by a child process over scripted days and killed at random instants: each relaunch must read
/// the shop as after the last action the child reported done, or as after the one it had begun.
/// </summary>
public sealed class ShopCrashTests
{
    /// <summary>Set to a number of kills for a long run; the default keeps the suite quick.</summary>
    public const string KillsVariable = "SHOPFRONT_CRASH_KILLS";

    private const string Shelf = "shelfSlot.qsv";
    private const string Boxes = "slotData.qsv";

    [Fact]
    public void A_shop_killed_at_any_instant_comes_back_as_before_or_after_each_action_never_a_mix()
    {
        // An unset or unparsable variable gives 8 kills.
        int kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out int n) ? n : 8;
        using var folder = new SaveFolder();
        // The store opened by this process is closed first, so the child does not share the folder
        // with it.
        folder.Store.Dispose();
        // The fixed seed repeats the same delays, from 300 to 5999 ms, but where each kill lands
        // still depends on the machine's speed.
        var random = new Random(29);
        var phases = new Dictionary<string, int>();
        (float Balance, int Units, int BigBoxes)? last = null;
        for (int run = 0; run < kills; run++)
        {
            var lines = PlayUntilKilled(folder.Path, TimeSpan.FromMilliseconds(random.Next(300, 6000)));
            // The first line holds a label, balance, units and big boxes, then a fifth field that
            // must be 0.
            var start = lines[0].Split(' ');
            Assert.Equal("0", start[4]);
            var started = (Parse(start[1]), int.Parse(start[2], CultureInfo.InvariantCulture), int.Parse(start[3], CultureInfo.InvariantCulture));
            if (last is { } before)
            {
                Assert.Equal(before.Balance, started.Item1, 2);
                Assert.Equal(before.Units, started.Item2);
                Assert.Equal(before.BigBoxes, started.Item3);
            }

            // Until an action is reported done, the starting state is the only finished one.
            var done = started;
            (float, int, int)? begun = null;
            string phase = "launch";
            foreach (string line in lines.Skip(1))
            {
                var parts = line.Split(' ');
                if (parts[0] == "begin")
                {
                    // A begin line carries the state expected after the action, not the one before
                    // it. After "begin X 12.5 3 1" with no done line, both the earlier state and
                    // (12.5, 3, 1) are accepted. Once done arrives, only (12.5, 3, 1) is.
                    begun = (Parse(parts[2]), int.Parse(parts[3], CultureInfo.InvariantCulture), int.Parse(parts[4], CultureInfo.InvariantCulture));
                    phase = parts[1];
                }
                else if (parts[0] == "done" && begun is { } b)
                {
                    done = b;
                    begun = null;
                    phase = "between " + phase;
                }
            }

            // Counts where the kills landed, for the summary printed at the end; it does not
            // affect the outcome.
            phases[phase] = phases.GetValueOrDefault(phase) + 1;
            last = Relaunched(folder.Path);
            bool asDone = Same(last.Value, done);
            bool asBegun = begun is { } whole && Same(last.Value, whole);
            Assert.True(asDone || asBegun, $"kill {run} during {phase}: read {last}, done {done}, begun {begun}");
        }

        Console.WriteLine($"{kills} kills: " + string.Join(", ", phases.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")));
    }

    /// <summary>
    /// The balance gets a tolerance of 0.01 because it passes through printed text and float
    /// arithmetic; the counts must match exactly.
    /// </summary>
    private static bool Same((float Balance, int Units, int BigBoxes) read, (float Balance, int Units, int BigBoxes) expected) =>
        MathF.Abs(read.Balance - expected.Balance) < 0.01f && read.Units == expected.Units && read.BigBoxes == expected.BigBoxes;

    /// <summary>What the next launch reads, with every listed id checked for its keys.</summary>
    private static (float, int, int) Relaunched(string data)
    {
        // The log is emptied first, so entries from an earlier round are gone before this launch's
        // errors are checked.
        Log.Clear();
        using var store = new SaveStore(data);
        store.OpenAsSet(Shelf, Boxes);
        var fixtures = store.Load("shelfData", new List<string>());
        var bigBoxes = store.Load("bigBoxData", new List<string>());
        Assert.All(fixtures.Concat(bigBoxes), id => Assert.True(store.KeyExists(id + "myType"), $"{id} is listed without its type"));
        // Units are all keys in the box file plus the shelf keys that are not prices. With 3 box
        // keys and 5 shelf keys, 2 of them ending in _currentPrice, the result is 6.
        int units = store.GetKeys(Boxes).Length + store.GetKeys(Shelf).Count(k => !k.EndsWith("_currentPrice", StringComparison.Ordinal));
        Assert.Empty(SaveFolder.Errors());
        Assert.Empty(SaveStore.TakeNotices());
        return (store.Load("Balance", 0f), units, bigBoxes.Count);
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static List<string> PlayUntilKilled(string data, TimeSpan after)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        info.ArgumentList.Add(SaveCrashTests.LoopAssembly());
        info.ArgumentList.Add(data);
        info.ArgumentList.Add("shop");
        using var process = Process.Start(info)!;
        var lines = new List<string>();
        // Blocks until the child has printed its starting state, so process start-up does not use
        // up the delay. Null means it ended without printing anything.
        string? first = process.StandardOutput.ReadLine();
        Assert.NotNull(first);
        lines.Add(first);
        Thread.Sleep(after);
        process.Kill();
        // The child must be gone before its remaining output is drained and the folder is opened
        // again. Lines it wrote before the kill are still in the pipe, and ReadLine returns null
        // after the last.
        process.WaitForExit();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines;
    }
}
