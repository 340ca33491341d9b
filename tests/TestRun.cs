// A process holds one application at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
