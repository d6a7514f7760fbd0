// The engine and the game's managers are static, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
