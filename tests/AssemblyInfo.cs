// The game lives in process-wide singletons, so only one copy of it can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
