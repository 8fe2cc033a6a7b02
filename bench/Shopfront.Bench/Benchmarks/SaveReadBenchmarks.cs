/*
 * Times reads through SaveStore against one file that setup fills once. A short-lived store
 * creates the file, raw SQL then adds two rows per unit in one transaction, and a second store
 * opens the result for the point reads. Those reads share one running counter, while the full read
 * opens a store of its own on each call.
 */
using BenchmarkDotNet.Attributes;
using Microsoft.Data.Sqlite;
using Shopfront.Platform;

namespace Shopfront.Bench;

/// <summary>
/// Reads from a shelf file as big as a busy shop's: 1 500 shelf units, an item and a price key each. One point
/// read of an item, one of a price, and a whole rebuild's worth: open the file and read every key once.
/// </summary>
public class SaveReadBenchmarks
{
    private const int Units = 1_500;
    private const string Shelf = "shelfSlot.qsv";

    private ScratchFolder? folder;
    private SaveStore? store;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        folder = new ScratchFolder("bench-read");
        // Saving one key makes the file and the entries table that the inserts below rely on; that
        // key is also the extra one in the count check.
        using (var seed = new SaveStore(folder.Path))
        {
            seed.Save("money", 0, Shelf);
        }

        // Without pooling, disposing the connection really closes the file before the store opens
        // it again.
        var builder = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder.Path, Shelf), Pooling = false };
        using (var connection = new SqliteConnection(builder.ToString()))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO entries (key, type, value) VALUES ($key, $type, $value);";
            var key = insert.Parameters.Add("$key", SqliteType.Text);
            var type = insert.Parameters.Add("$type", SqliteType.Text);
            var value = insert.Parameters.Add("$value", SqliteType.Blob);
            for (int i = 0; i < Units; i++)
            {
                key.Value = ItemKey(i);
                type.Value = "text";
                value.Value = "item-" + (i % 37);
                insert.ExecuteNonQuery();
                key.Value = ItemKey(i) + "_currentPrice";
                type.Value = "float";
                // A price is stored as the bit pattern of its float, widened to a long, not as a
                // decimal number; prices run from 2.5 to 10.5.
                value.Value = (long)BitConverter.SingleToInt32Bits(2.5f + (i % 9));
                insert.ExecuteNonQuery();
            }

            transaction.Commit();
        }

        store = new SaveStore(folder.Path);
        // Two keys per unit plus "money" make 3 001.
        if (store.GetKeys(Shelf).Length != (2 * Units) + 1)
        {
            throw new InvalidOperationException("the shelf file was not filled");
        }
    }

    /// <summary>
    /// The counter moves on with each call, so successive reads ask for different keys.
    /// </summary>
    [Benchmark(Description = "save read, one item of 3 000 keys")]
    public string ReadItem() => store!.Load<string>(ItemKey(next++ % Units), Shelf);

    [Benchmark(Description = "save read, one price of 3 000 keys")]
    public float ReadPrice() => store!.Load(ItemKey(next++ % Units) + "_currentPrice", 0f, Shelf);

    [Benchmark(Description = "save read, key exists of 3 000 keys")]
    public bool Exists() => store!.KeyExists(ItemKey(next++ % Units), Shelf);

    [Benchmark(Description = "save open and read all 3 000 keys")]
    public float OpenAndReadAll()
    {
        using var fresh = new SaveStore(folder!.Path);
        float sum = 0f;
        for (int i = 0; i < Units; i++)
        {
            string item = ItemKey(i);
            if (fresh.KeyExists(item, Shelf))
            {
                sum += fresh.Load<string>(item, Shelf).Length + fresh.Load(item + "_currentPrice", 0f, Shelf);
            }
        }

        // Returning the sum keeps the reads from being optimised away.
        return sum;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store?.Dispose();
        folder?.Dispose();
    }

    /// <summary>
    /// Fifteen slots share one prefix: unit 16 gives 00000001-0000-4000-8000-000000000000slot1, so
    /// 1 500 units span 100 prefixes.
    /// </summary>
    private static string ItemKey(int i) => $"{i / 15:D8}-0000-4000-8000-000000000000slot{i % 15}";
}
