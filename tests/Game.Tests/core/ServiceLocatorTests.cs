/*
 * Pins down how the static service registry stores, replaces, finds and removes entries. Entries
 * are keyed by type: the type argument given at registration picks the key, so one object can sit
 * under an interface and under its class. The registry is shared state, so each test creates a
 * headless host, which empties it.
 */
using Engine.Testing;
using Managers;

namespace Game.Tests.Core;

public sealed class ServiceLocatorTests
{
    /// <summary>
    /// Private to this class, so game code cannot have registered anything under this key.
    /// </summary>
    private interface IThing : IService;

    private sealed class Thing : IThing;

    [Fact]
    public void ASecondRegistrationUnderTheSameKeyReplacesTheFirst()
    {
        using var host = HeadlessHost.Create();
        var first = new Thing();
        var second = new Thing();
        ServiceLocator.Register<IThing>(first);
        ServiceLocator.Register<IThing>(second);

        Assert.Same(second, ServiceLocator.Get<IThing>());
    }

    [Fact]
    public void GetOfAMissingKeyLogsItsShortNameInRedEveryTime()
    {
        using var host = HeadlessHost.Create();

        Assert.Null(ServiceLocator.Get<IThing>());
        // The repeat shows that a miss is logged per call and not once per key, hence the count of
        // 2.
        Assert.Null(ServiceLocator.Get<IThing>());

        Assert.Equal(2, host.LogLines.Count("<color=#FF0000>IThing not registered.</color>"));
    }

    [Fact]
    public void TryGetFindsQuietlyAndRequireNamesTheMissingService()
    {
        using var host = HeadlessHost.Create();

        Assert.False(ServiceLocator.TryGet<IThing>(out var missing));
        Assert.Null(missing);
        var error = Assert.Throws<InvalidOperationException>(ServiceLocator.Require<IThing>);
        Assert.StartsWith("IThing is not registered.", error.Message, StringComparison.Ordinal);
        // Counted after a miss by TryGet and one by Require: neither may log as Get does.
        Assert.Equal(0, host.LogLines.Count("not registered"));

        var thing = new Thing();
        ServiceLocator.Register<IThing>(thing);
        Assert.True(ServiceLocator.TryGet<IThing>(out var found));
        Assert.Same(thing, found);
        Assert.Same(thing, ServiceLocator.Require<IThing>());
    }

    [Fact]
    public void UnregisterRemovesByRunTimeTypeSoAnInterfaceEntryStays()
    {
        using var host = HeadlessHost.Create();
        var thing = new Thing();
        ServiceLocator.Register<IThing>(thing);
        // The type argument is inferred as Thing, which adds a second entry for the same object.
        ServiceLocator.Register(thing);

        // Although the type argument is IThing, the key removed is the object's own class, Thing.
        ServiceLocator.Unregister<IThing>(thing);

        Assert.Same(thing, ServiceLocator.Get<IThing>());
        Assert.False(ServiceLocator.IsRegistered<Thing>());
    }

    /// <summary>
    /// Lookups alternate with changes, so one that remembered an earlier answer, whether a hit or a
    /// miss, would be caught returning it.
    /// </summary>
    [Fact]
    public void ALookupSeesEveryChangeMadeSinceTheLastOne()
    {
        var second = new Thing();
        using (HeadlessHost.Create())
        {
            Assert.False(ServiceLocator.TryGet<IThing>(out _));
            var first = new Thing();
            ServiceLocator.Register<IThing>(first);
            Assert.Same(first, ServiceLocator.Get<IThing>());
            ServiceLocator.Register<IThing>(second);
            Assert.Same(second, ServiceLocator.Get<IThing>());
            ServiceLocator.Unregister(typeof(IThing), first); // no longer the entry: it stays
            Assert.Same(second, ServiceLocator.Get<IThing>());
            ServiceLocator.Unregister(typeof(IThing), second);
            Assert.False(ServiceLocator.TryGet<IThing>(out _));
            ServiceLocator.Register(second);
            Assert.Same(second, ServiceLocator.Require<Thing>());
            // Key and run-time type are both Thing here, so the entry does go.
            ServiceLocator.Unregister<Thing>(second);
            Assert.False(ServiceLocator.TryGet<Thing>(out _));
            ServiceLocator.Register<IThing>(second);
            Assert.Same(second, ServiceLocator.Get<IThing>());
        }

        using var host = HeadlessHost.Create();
        // The last lookup on the previous host was a hit, which must not outlive that host.
        Assert.False(ServiceLocator.TryGet<IThing>(out _));
    }

    [Fact]
    public void TheHostResetsTheRegistry()
    {
        using (HeadlessHost.Create())
            ServiceLocator.Register<IThing>(new Thing());

        using var host = HeadlessHost.Create();
        Assert.False(ServiceLocator.IsRegistered<IThing>());
    }
}
