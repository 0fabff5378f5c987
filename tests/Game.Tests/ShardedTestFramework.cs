using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Game.Tests.ShardedTestFramework", "Game.Tests")]

namespace Game.Tests;

/// <summary>
/// The game keeps process-wide state (the service registry, signal buses, caches), so its tests run one at a time in a
/// process. The suite is built several times over, each build a shard that runs its own share of the test classes in
/// a process of its own, side by side with the others. A class's shard is fixed by its name, so a class's tests
/// always run together and in the same order.
/// </summary>
public sealed class ShardedTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new ShardDiscoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>The shard of the class named <paramref name="className"/> among <paramref name="count"/>.</summary>
    public static int ShardOf(string className, int count)
    {
        // FNV-1a: string hashes differ between runs, this one does not.
        uint hash = 2166136261;
        foreach (char c in className)
            hash = (hash ^ c) * 16777619;
        return (int)(hash % (uint)count);
    }

    private sealed class ShardDiscoverer(IAssemblyInfo assemblyInfo, ISourceInformationProvider sourceProvider, IMessageSink diagnosticMessageSink)
        : XunitTestFrameworkDiscoverer(assemblyInfo, sourceProvider, diagnosticMessageSink)
    {
        private static readonly TestShardAttribute shard =
            Assembly.GetExecutingAssembly().GetCustomAttribute<TestShardAttribute>() ?? new TestShardAttribute(0, 1);

        protected override bool FindTestsForType(ITestClass testClass, bool includeSourceInformation, IMessageBus messageBus, ITestFrameworkDiscoveryOptions discoveryOptions) =>
            ShardOf(testClass.Class.Name, shard.Count) != shard.Index || base.FindTestsForType(testClass, includeSourceInformation, messageBus, discoveryOptions);
    }
}

/// <summary>Which share of the test classes this build of the suite runs: shard <see cref="Index"/> of <see cref="Count"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TestShardAttribute(int index, int count) : Attribute
{
    public int Index { get; } = index;

    public int Count { get; } = count;
}
