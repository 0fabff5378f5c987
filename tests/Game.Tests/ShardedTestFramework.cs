using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Game.Tests.ShardedTestFramework", "Game.Tests")]

namespace Game.Tests;

/// <summary>
/// The game keeps process-wide state (the service registry, signal buses, caches), so its tests run one at a time in a
/// process. The suite is built several times over, each build a shard that runs its own share of the test classes in
/// a process of its own, side by side with the others. The classes are dealt to the shards by their measured seconds
/// (<see cref="ShardPlan"/>), so the shards end together; a class's tests always run together and in the same order.
/// </summary>
public sealed class ShardedTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new ShardDiscoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class ShardDiscoverer(IAssemblyInfo assemblyInfo, ISourceInformationProvider sourceProvider, IMessageSink diagnosticMessageSink)
        : XunitTestFrameworkDiscoverer(assemblyInfo, sourceProvider, diagnosticMessageSink)
    {
        private static readonly TestShardAttribute shard =
            Assembly.GetExecutingAssembly().GetCustomAttribute<TestShardAttribute>() ?? new TestShardAttribute(0, 1);

        private static readonly Lazy<IReadOnlyDictionary<string, int>> plan = new(() =>
            ShardPlan.Deal(ShardPlan.TestClasses(Assembly.GetExecutingAssembly()), ShardPlan.LoadWeights(), shard.Count));

        protected override bool FindTestsForType(ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions) =>
            ShardOf(testClass.Class.Name) != shard.Index || base.FindTestsForType(testClass, includeSourceInformation, messageBus, discoveryOptions);

        // A class the plan has not seen (made at run time, say) goes by its name.
        private static int ShardOf(string className) =>
            shard.Count == 1 ? 0 : plan.Value.TryGetValue(className, out int index) ? index : ShardPlan.ShardOfName(className, shard.Count);
    }
}

/// <summary>Which share of the test classes this build of the suite runs: shard <see cref="Index"/> of <see cref="Count"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TestShardAttribute(int index, int count) : Attribute
{
    public int Index { get; } = index;

    public int Count { get; } = count;
}
