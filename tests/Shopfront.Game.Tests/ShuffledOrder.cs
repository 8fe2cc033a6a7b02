using Xunit.Abstractions;
using Xunit.Sdk;

namespace Shopfront.Game.Tests;

/// <summary>
/// Runs the test classes, and the tests inside each, in an order shuffled by the seed in
/// SHOPFRONT_TEST_SHUFFLE (e.g. <c>SHOPFRONT_TEST_SHUFFLE=42 dotnet test</c>), to show that no test leans on
/// another's leftovers. Without it the order is the usual one.
/// </summary>
public sealed class ShuffledOrder : ITestCaseOrderer, ITestCollectionOrderer
{
    public const string SeedVariable = "SHOPFRONT_TEST_SHUFFLE";

    public const string TypeName = "Shopfront.Game.Tests.ShuffledOrder";

    public const string AssemblyName = "Shopfront.Game.Tests";

    private static int? Seed => int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int seed) ? seed : null;

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase =>
        Shuffle(testCases.OrderBy(c => c.UniqueID, StringComparer.Ordinal), c => c.UniqueID);

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        Shuffle(testCollections.OrderBy(c => c.DisplayName, StringComparer.Ordinal), c => c.DisplayName);

    private static IEnumerable<T> Shuffle<T>(IEnumerable<T> items, Func<T, string> key)
    {
        if (Seed is not { } seed)
        {
            return items;
        }

        // Sorted first and mixed with a stable hash of the names, so one seed always gives one order, and
        // each class its own.
        var list = items.ToList();
        int mix = list.Count == 0 ? 0 : key(list[0]).Aggregate(17, (h, ch) => unchecked((h * 31) + ch));
        var random = new Random(seed ^ mix);
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}
