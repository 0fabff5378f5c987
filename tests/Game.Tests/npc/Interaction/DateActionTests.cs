/*
 * Checks the action that asks an NPC for a date, which ends the interaction and hands a quest
 * service the group, the quest and four string arguments. Date builds the action, ActionTown lets
 * the player pick it from the ring, and RecordingQuests stands in for the service and keeps what
 * it was asked. The second test registers no such service and expects the action to give up
 * without any cost.
 */
using Managers;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using QuestSystem;

namespace Game.Tests.Npc.Interaction;

public sealed class DateActionTests
{
    private const string Title = "AskForDate";

    [Fact]
    public void AskingForADateHandsTheFourArgumentsToTheQuestServiceAfterEndingTheInteraction()
    {
        var quests = new RecordingQuests();
        using var town = new ActionTown([ActionTown.Npc("maya", Date())]);
        // Has to be registered before the date is picked; without it the action takes the path of
        // the next test.
        ServiceLocator.Register<IQuestManager>(quests);
        var controller = town.Actions();
        var start = town.Clock.GetCurrentTime();
        var exits = town.Open(controller);

        town.Choose(controller, Title);

        var (group, quest, arguments) = Assert.Single(quests.Started);
        Assert.Equal(("Dates", "NpcDate"), (group, quest));
        Assert.Equal(
            [("WorldSetupID", "Bar"), ("NpcID", "maya"), ("DateStationID", "date_table"), ("CurrentStationID", "maya_spot")],
            arguments.variables.Select(v => (v.name, v.stringValue)));
        Assert.All(arguments.variables, v => Assert.Equal(QuestVariableType.STRING, v.type));
        Assert.True(quests.InteractionEndedFirst);
        Assert.Equal(1, exits());
        Assert.Equal(start.AddMinutes(15), town.Clock.GetCurrentTime());
    }

    [Fact]
    public void WithoutAQuestServiceTheDateSaysItCannotRunAndCostsNothing()
    {
        using var town = new ActionTown([ActionTown.Npc("maya", Date())]);
        var controller = town.Actions();
        var start = town.Clock.GetCurrentTime();
        var exits = town.Open(controller);

        town.Choose(controller, Title);

        Assert.False(controller.IsBusy);
        // No use counted, no station exit and, below, no minutes spent: a refused start must leave
        // all three untouched.
        Assert.Equal(0, controller.GetUsesToday(controller.actions[0]));
        Assert.Equal(0, exits());
        Assert.True(controller.menuView is { IsOpen: true }); // back in the menu
        Assert.Contains(town.Host.LogLines.Lines, l => l.Message.Contains("cannot start: there is no quest service", StringComparison.Ordinal));
        // Leaves the menu before comparing the time, so minutes booked only on closing would be
        // noticed too.
        town.Choose(controller, "Exit");
        Assert.Equal(start, town.Clock.GetCurrentTime());
    }

    /// <summary>
    /// The entry's worldID must equal worldSetupId: that match is how "Bar" leads to "date_table"
    /// among the expected arguments.
    /// </summary>
    private static GoToDateStationNPCAction Date() => new()
    {
        id = "date",
        title = Title,
        gameMinutes = 15,
        worldSetupId = "Bar",
        dateStations = new DateStationConfig { entries = [new DateStationEntry { worldID = "Bar", stationId = "date_table" }] },
        questGroupId = "Dates",
        questId = "NpcDate",
    };

    // Records what it is asked instead of running quests.
    private sealed class RecordingQuests : IQuestManager
    {
        public List<(string Group, string Quest, QuestArguments Arguments)> Started { get; } = [];

        public bool InteractionEndedFirst { get; private set; }

        /// <summary>
        /// Ids come from the number of quests started so far, so the first is 1 and none is 0.
        /// </summary>
        public ulong StartQuest(string groupId, string questId, QuestArguments? arguments)
        {
            // Uses the clock as witness: it stands still during an interaction, so a running clock
            // at this moment means the interaction was already over. It must be read inside the
            // call, since looking afterwards would not show the order.
            InteractionEndedFirst = ServiceLocator.Require<TimeSystem.ITimeManager>().IsClockStopped() == false;
            Started.Add((groupId, questId, arguments!)); // the date always passes its arguments
            return (ulong)Started.Count;
        }

        public void PauseQuest(ulong id)
        {
        }

        public void ResumeQuest(ulong id)
        {
        }

        public void StopQuest(ulong id)
        {
        }

        public void StopQuest(ulong id, bool isSuccess)
        {
        }
    }
}
