// The game's stores, registries and singletons belong to the process: every test here runs one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
