// Display runs each start a window and an X server; one at a time keeps them apart.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
