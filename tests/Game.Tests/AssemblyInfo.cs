// Tests that step a loop or use the service registry share process-wide state, so a shard's tests form one
// collection that runs one at a time (the shards run side by side, each in its own process; see ShardedTestFramework).
// A class that touches none of that (no host, no services, no log) takes a collection of its own
// ([Collection(nameof(TheClass))]) and then runs in parallel with the rest of its shard.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
