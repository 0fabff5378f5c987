/*
 * Sends one station through five ways of starting and ending an interaction and checks that each
 * leaves the player as before. The Road picks the kind of interaction and the keys tapped, while
 * two counting workers record entering and leaving. The station is placed in view, focused by the
 * player's ray and used by key; afterwards the counts, the panel, the detection and the number of
 * input groups are compared.
 */
using Engine.Scenes;
using WorldInteractionSystem;

namespace Game.Tests.World;

public sealed class InteractionTests
{
    public enum Road
    {
        OptionLeadsToAnExitWorker,
        ExitKeyOnTheOptions,
        ScriptedActionEndsItself,
        ExternalHandlerExits,
        OptionWithoutAHandler,
    }

    /// <summary>
    /// Built from the enum, so a new Road becomes a case by itself; without an arm of its own it
    /// would fall to the switch's last one, the door without a handler.
    /// </summary>
    public static TheoryData<Road> Roads => [.. Enum.GetValues<Road>()];

    [Theory]
    [MemberData(nameof(Roads))]
    public void AnOptionChosenByRayAndKeyRunsItsWorkersOnceAndGivesTheInputGroupsBack(Road road)
    {
        using var home = new HomeGround();
        var holder = new SceneObject("Workers", home.WorldRoot).Transform;
        var entered = HomeGround.Worker(holder, new CountingWorker(), out var enteredObject);
        var left = HomeGround.Worker(holder, new CountingWorker(), out var leftObject);
        HomeGround.Worker(holder, new ExitStateWorker(), out var exitObject);
        var interaction = road switch
        {
            Road.OptionLeadsToAnExitWorker or Road.ExitKeyOnTheOptions => new Interaction("Bed", new InteractionStateGraph(
                [new InteractionOnObjs(new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [exitObject] }, "Sleep")], null)
            {
                // The counter hangs on the outer graph, so it counts the opening of the options
                // and not the choice of Sleep inside them.
                enterWorkerObjects = [enteredObject],
            }),
            Road.ScriptedActionEndsItself => new Interaction("Shower", new TimedAction { duration = 0.2f, enterWorkerObjects = [enteredObject] }),
            Road.ExternalHandlerExits => new Interaction("Door", new InteractionExternal((_, exit) =>
            {
                // The handler runs the counter by hand and then calls exit, which is what ends the
                // interaction on this road.
                entered.Execute(null, null);
                exit?.Invoke();
            })),
            _ => new Interaction("Door", new InteractionExternal()),
        };
        // Taken before the station exists, so that the one group more at the end can be put down
        // to the hint of the focused station.
        int groups = home.Input.Commands.Count;
        var station = home.StationInView(interaction, s =>
        {
            s.exitWorkerObjects = [leftObject];
            if (interaction.abstractAction is { } action)
                s.SceneObject.AddComponent(action);
        });
        home.Host.RunFor(0.2f);
        // Rebinding must not make the workers run twice.
        station.SetInteractions(station.interactions);
        Assert.Same(station, home.Interaction.focused);

        home.Tap("Player/Interact_1"); // a click on the desktop, where no touch layout is shown
        if (road == Road.OptionLeadsToAnExitWorker)
            home.Tap("Player/Interact_1");
        else if (road == Road.ExitKeyOnTheOptions)
            home.Tap("UI/Exit");
        // Long enough for the scripted action of 0.2 seconds to run out and for the station to be
        // focused again.
        home.Host.RunFor(0.5f);

        // Without a handler the interaction never begins, so neither the entering nor the leaving
        // worker may run.
        int expected = road == Road.OptionWithoutAHandler ? 0 : 1;
        Assert.Equal(expected, entered.Runs);
        Assert.Equal(expected, left.Runs);
        Assert.False(station.InUse);
        Assert.False(home.Panel.isOpen);
        Assert.True(home.Interaction.detecting); // the player has control again
        Assert.Same(station, home.Interaction.focused); // still in view: focused again, with its one hint group
        Assert.Equal(groups + 1, home.Input.Commands.Count);
    }
}
