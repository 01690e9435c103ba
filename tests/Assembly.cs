// Only one stage exists in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
