// The engine and the game are static, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
