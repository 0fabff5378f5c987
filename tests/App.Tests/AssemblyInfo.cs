// The loop, the log and the resources are process-wide; tests that use them run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
