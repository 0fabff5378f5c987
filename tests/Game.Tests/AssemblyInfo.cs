// Tests that step a loop or use the service registry share process-wide state, so the assembly's tests form one
// collection that runs one at a time. A class that touches none of that (no host, no services, no log) takes a
// collection of its own ([Collection(nameof(TheClass))]) and then runs in parallel with the rest.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
