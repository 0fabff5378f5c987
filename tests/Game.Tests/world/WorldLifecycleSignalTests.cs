/*
 * Pins down the exact order in which a world announces its initialising, constructing and
 * deconstructing. Quest signals, bus signals, a listener component and the scene's own callback
 * all append to one shared list, so their order across channels can be compared as well as within
 * each. The first host step initialises the world; the test then calls Construct and Deconstruct
 * itself.
 */
using Engine.Scenes;
using Engine.Testing;
using Game.Tests.Quests.Signals;
using Managers;
using WorldSetupSystem;

namespace Game.Tests.World;

public sealed class WorldLifecycleSignalTests
{
    [Fact]
    public void EachPhaseRaisesItsSetupQuestSignalsWithTheWorldIdBesideTheTypedWorldSignals()
    {
        using var host = HeadlessHost.Create();
        var bus = new SignalBusService();
        // Registered before the world exists, because the world already signals on the bus while
        // it initialises in the first step.
        ServiceLocator.Register(bus);
        using var log = new QuestSignalLog();
        foreach (string id in new[] { "OnBeforeInitialize", "OnInitializeComplete", "OnBeforeConstruct", "OnConstructComplete", "OnBeforeDeconstruct", "OnDeconstructComplete" })
        {
            // Typed entries appear in the list as id=value, for example "OnBeforeConstruct=Gym".
            log.Typed<string>(InGameWorld.SetupSignalGroup, id, id);
            log.Plain(InGameWorld.SetupSignalGroup, id, id + " (plain)"); // the ids carry a value: a plain listener hears nothing
        }

        bus.SubscribeTo((ref WorldBeforeInitializeSignal s) => log.Entries.Add("bus before initialize " + s.worldId));
        bus.SubscribeTo((ref WorldInitializeCompleteSignal s) => log.Entries.Add("bus initialized " + s.worldId));
        bus.SubscribeTo((ref WorldChangedSignal s) => log.Entries.Add("bus changed " + s.worldId));
        bus.SubscribeTo((ref WorldConstructSignal s) => log.Entries.Add("bus constructed " + s.worldId));
        bus.SubscribeTo((ref WorldDeconstructSignal s) => log.Entries.Add("bus deconstruct " + s.worldId));
        bus.SubscribeTo((ref WorldDeconstructCompleteSignal s) => log.Entries.Add("bus deconstructed " + s.worldId));
        var root = new SceneObject("Listeners", host.Scene);
        // The listener sits on an object of its own, outside the world's, and is reached through
        // listenerRoots.
        root.AddComponent(new PhaseListener(log.Entries));
        var world = new SceneObject("World", host.Scene).AddComponent(new InGameWorld
        {
            worldId = "Gym",
            listenerRoots = [root],
            onConstructed = id => log.Entries.Add("scene event " + id),
        });

        host.Step(); // initialised; no world setup service registers it, so the test constructs it
        world.Construct();
        // No step follows either call, so the construct and deconstruct entries must be raised
        // within the calls themselves.
        world.Deconstruct();

        // The whole list is compared, so an extra, missing or swapped entry fails, including any
        // from the plain listeners. In each phase the quest signal comes just before its bus
        // signal, and the listener runs between the opening pair and the closing pair.
        Assert.Equal(
            [
                "OnBeforeInitialize=Gym", "bus before initialize Gym", "listener initialize", "OnInitializeComplete=Gym", "bus initialized Gym",
                "OnBeforeConstruct=Gym", "bus changed Gym", "listener construct", "scene event Gym", "OnConstructComplete=Gym", "bus constructed Gym",
                "OnBeforeDeconstruct=Gym", "bus deconstruct Gym", "listener deconstruct", "OnDeconstructComplete=Gym", "bus deconstructed Gym",
            ],
            log.Entries);
    }

    /// <summary>
    /// Writes to the list it is given, the same one the signals use, which places its calls among
    /// them.
    /// </summary>
    private sealed class PhaseListener(List<string> entries) : Component, IInGameWorldListener
    {
        public void OnWorldInitialize() => entries.Add("listener initialize");

        public void OnWorldConstruct() => entries.Add("listener construct");

        public void OnWorldDeconstruct() => entries.Add("listener deconstruct");
    }
}
