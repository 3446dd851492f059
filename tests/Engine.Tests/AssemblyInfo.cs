// The engine's state is static and some tests drive real windows: the whole assembly runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
