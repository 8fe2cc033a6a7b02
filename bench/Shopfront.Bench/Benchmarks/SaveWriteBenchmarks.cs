using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>One committed write into a small store and into a large one (the two should cost about the same), and one action across files.</summary>
public class SaveWriteBenchmarks
{
    public const string Small = "save write, store of 10 keys";
    public const string Large = "save write, store of 10 000 keys";
    public const string Across = "save action across two files (a fill's move)";

    private ScratchFolder? folder;
    private SaveStore? small;
    private SaveStore? large;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        folder = new ScratchFolder("bench-save");
        small = Filled(Path.Combine(folder.Path, "small"), 10);
        large = Filled(Path.Combine(folder.Path, "large"), 10_000);
    }

    [Benchmark(Baseline = true, Description = Small)]
    public void WriteSmall() => small!.Save("money", counter++);

    [Benchmark(Description = Large)]
    public void WriteLarge() => large!.Save("money", counter++);

    /// <summary>A unit's move from the box file to the shelf file: the record, two files, the record cleared.</summary>
    [Benchmark(Description = Across)]
    public void MoveAcross()
    {
        using (small!.BeginAction())
        {
            small.Save("shelf1slot0", counter, "shelfSlot.qsv");
            small.Save("box1slot0", counter++, "slotData.qsv");
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        small?.Dispose();
        large?.Dispose();
        folder?.Dispose();
    }

    /// <summary>
    /// A store holding this many keys. The store writes keys one durable save at a time, far too slow to fill
    /// ten thousand, so the rows go in through one bulk transaction into the table the store made.
    /// </summary>
    private static SaveStore Filled(string path, int keys)
    {
        Directory.CreateDirectory(path);
        using (var seed = new SaveStore(path))
        {
            seed.Save("money", 0);
        }

        var builder = new SqliteConnectionStringBuilder { DataSource = Path.Combine(path, SaveStore.DefaultFileName), Pooling = false };
        using (var connection = new SqliteConnection(builder.ToString()))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO entries (key, type, value) VALUES ($key, 'text', $value);";
            var key = insert.Parameters.Add("$key", SqliteType.Text);
            var value = insert.Parameters.Add("$value", SqliteType.Text);
            for (int i = 1; i < keys; i++)
            {
                key.Value = $"box{i:D5}slot{i % 8}";
                value.Value = "item-" + (i % 37);
                insert.ExecuteNonQuery();
            }

            transaction.Commit();
        }

        var store = new SaveStore(path);
        if (store.GetKeys().Length != keys)
        {
            throw new InvalidOperationException($"the store at {path} does not hold {keys} keys");
        }

        return store;
    }
}
