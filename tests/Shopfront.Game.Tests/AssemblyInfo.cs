// The engine keeps one current host and process-wide templates, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// SHOPFRONT_TEST_SHUFFLE=seed runs the tests in a shuffled order; see ShuffledOrder.
[assembly: TestCollectionOrderer(Shopfront.Game.Tests.ShuffledOrder.TypeName, Shopfront.Game.Tests.ShuffledOrder.AssemblyName)]
[assembly: TestCaseOrderer(Shopfront.Game.Tests.ShuffledOrder.TypeName, Shopfront.Game.Tests.ShuffledOrder.AssemblyName)]
