// A host and the game's shared state are global, so only one test may run a game at a time: every test runs one after another in
// the assembly's own collection, but for those of the real executable, whose runs share nothing but the machine, in collections of
// their own beside it.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
