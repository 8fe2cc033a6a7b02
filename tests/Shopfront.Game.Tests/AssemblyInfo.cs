// The engine keeps one current host and process-wide templates, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
