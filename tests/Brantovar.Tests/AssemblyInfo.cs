// A host and the game's shared state are global, so only one test may run a game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
