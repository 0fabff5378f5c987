// Tests that step a loop share the running loop, the log and the other process-wide state, so the assembly's
// tests form one collection that runs one at a time. A class that touches none of that may take a collection of
// its own ([Collection(nameof(TheClass))]) and then runs in parallel with the rest.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
