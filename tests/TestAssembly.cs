// Game code reaches its store, managers, pool and events through static fields, as the games
// are designed; tests that run scenes at the same time would share them. One scene at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
