/*
 * Runs the quest tasks that touch NPCs and their dialogs against the real NPC service and dialog
 * library, which NpcBed registers for each test. Tasks run either as steps of a quest graph or one
 * at a time through RunIndependent, and find their NPC by id or through a blackboard variable.
 * Results are read from the NPC record, the task's status and the bed's log. Reloading the service
 * replaces the records, so a test must fetch a record again after that.
 */
using Engine.Graphs;
using Game.Tests.TimeSave;
using Managers;
using QuestSystem.Tasks;
using util.DialogLibrarySystem;
using util.NPCSystem;

namespace Game.Tests.Quests.Tasks;

public sealed class DialogTaskTests
{
    /// <summary>
    /// An NPC the shipped data must contain, with at least one priority dialog branch, since tests
    /// take the first.
    /// </summary>
    private const string Coach = "coach_brenner";

    [Theory]
    [InlineData(true, false)] // by id: the second run finds the branch there and says nothing
    [InlineData(false, true)] // by record: the second run logs that the branch is null or already there
    public void InsertingABranchTwiceAddsItOnce(bool byId, bool secondLogs)
    {
        using var town = new NpcBed();
        var record = town.Npcs.GetNpc(Coach)!;
        var graph = QuestBed.Quest();
        graph.Blackboard.AddVariable("Npc", typeof(NPCRecord), record);
        // Each call builds a new task, so nothing remembered in the task itself can prevent the
        // second insertion; the check has to look at the record's branches.
        InsertDialogTask Insert() => byId
            ? new InsertDialogTask { questId = "Tutorial", branchId = "CoachQuestion", useNpcId = true, npcId = Coach }
            : new InsertDialogTask { questId = "Tutorial", branchId = "CoachQuestion", npc = BBParameter<NPCRecord?>.Bound("Npc") };
        // Starts the graph without advancing a frame; the inserts are then run on it one by one.
        QuestBed.Run(graph, frames: 0);

        graph.RunIndependent(Insert());
        // Checked between the two runs, so a message from the first insertion cannot be taken for
        // one from the second.
        Assert.False(town.Bed.Log.Contains("already exists"));
        graph.RunIndependent(Insert());

        Assert.Single(record.dialogProfile.priorityProvider.branches, b => b.id == "CoachQuestion");
        Assert.Equal(secondLogs, town.Bed.Log.Contains("InsertDialogTask: Dialog branch is null or already exists for quest ID: Tutorial"));
    }

    [Fact]
    public void AnInsertedBranchComesBackWhenTheQuestIsRestoredAfterTheRecordsAreCopiedAgain()
    {
        using var town = new NpcBed();
        var graph = QuestBed.Quest(new InsertDialogTask { questId = "Tutorial", branchId = "CoachQuestion", useNpcId = true, npcId = Coach });
        QuestBed.Run(graph);
        // The blackboard carries the quest's save data, so this JSON includes the insert task that
        // has to be run again after a load.
        string saved = BlackboardJson.Serialize(graph.Blackboard);

        // The next career load copies the records from the library again: the branch is gone until the quest restores it.
        town.Reload();
        Assert.DoesNotContain(town.Npcs.GetNpc(Coach)!.dialogProfile.priorityProvider.branches, b => b.id == "CoachQuestion");
        // This quest has no tasks of its own, so the branch can come back only through the task
        // read from the save.
        var restored = QuestBed.Quest();
        Assert.True(BlackboardJson.Deserialize(restored.Blackboard, saved));
        // One insertion leaves exactly one saved entry, and its task is rebuilt from the JSON
        // rather than shared with the first graph.
        var kept = Assert.Single(QuestBed.SaveData(restored)).Value.task;
        QuestBed.Run(restored, frames: 0);
        restored.RunIndependent(kept);

        Assert.Single(town.Npcs.GetNpc(Coach)!.dialogProfile.priorityProvider.branches, b => b.id == "CoachQuestion");
    }

    [Fact]
    public void RecordTasksFindChangeAndNameTheNpcTheirGraphHolds()
    {
        using var town = new NpcBed();
        var record = town.Npcs.GetNpc(Coach)!;
        string branch = record.dialogProfile.priorityProvider.branches[0].id;
        int changes = 0;
        record.Changed += () => changes++;
        // One binding is shared by the tasks: the first writes the found record into the variable,
        // and the two after it read it from there, so their order matters.
        var npc = BBParameter<NPCRecord?>.Bound("Npc");
        var graph = QuestBed.Quest(
            new GetNpcTask { npcId = Coach, npc = npc },
            new SetNpcHasQuestTask { hasQuest = true, npc = npc },
            new SetNpcDialogBranchEnabledTask { npc = npc, branchId = branch, enabled = false },
            new SetNpcDialogBranchEnabledTask { useNpcId = true, npcId = Coach, branchId = "no_such_branch" },
            new GetNpcTask { npcId = "nobody", npc = BBParameter<NPCRecord?>.Bound("Stranger") });
        graph.Blackboard.AddVariable("Npc", typeof(NPCRecord), null!);
        // Starts as a real record, so the null expected below proves that looking up an unknown id
        // clears the variable instead of leaving the old value.
        graph.Blackboard.AddVariable("Stranger", typeof(NPCRecord), new NPCRecord());
        QuestBed.Run(graph, frames: 6);

        Assert.Same(record, graph.Blackboard.GetValue<NPCRecord>("Npc"));
        Assert.Null(graph.Blackboard.GetValue<NPCRecord>("Stranger"));
        Assert.True(record.hasQuest);
        Assert.False(record.dialogProfile.FindDialog(branch)!.enabled);
        // Two tasks alter the record, through hasQuest and the branch's enabled flag; the one
        // naming an unknown branch must not add a third notification.
        Assert.Equal(2, changes);
        Assert.True(town.Bed.Log.Contains("NPC coach_brenner has no dialog branch no_such_branch"));

        // A generated stranger given an identity.
        var stranger = new NPCRecord();
        graph.Blackboard.SetValue("Stranger", stranger);
        graph.RunIndependent(new SetNpcIdentityTask { npc = BBParameter<NPCRecord?>.Bound("Stranger"), id = "fan_1", nameKey = "Fan" });
        Assert.Equal(("fan_1", "Fan"), (stranger.id, stranger.nameKey));
    }

    [Fact]
    public void ABranchStateIsKeptOncePerBranchAndTheLastRunWins()
    {
        using var town = new NpcBed();
        var record = town.Npcs.GetNpc(Coach)!;
        string branch = record.dialogProfile.priorityProvider.branches[0].id;
        // Both tasks name the same branch with opposite values, so a second entry or a kept first
        // value would show in the assertions.
        var graph = QuestBed.Quest(
            new SetNpcDialogBranchStateTask { npcId = Coach, branchId = branch, enabled = false },
            new SetNpcDialogBranchStateTask { npcId = Coach, branchId = branch, enabled = true });
        QuestBed.Run(graph, frames: 3);

        // The state is looked up in the NPC's dialog user data, keyed by branch id, and not in the
        // dialog profile.
        var state = Assert.Single(record.DialogUserData.branchStates);
        Assert.Equal(branch, state.Key);
        Assert.True(state.Value.enabled);
    }

    [Theory]
    [InlineData("", "HomeScene", "bed", "NPCId is null or empty")]
    [InlineData(Coach, "HomeScene", "", "Station is null or empty")]
    [InlineData(Coach, "", "bed", "Setup is null or empty")]
    [InlineData("nobody", "HomeScene", "bed", "NPC data not found for ID: nobody")]
    public void AFailedPlacementLogsWhyAndStillLetsTheQuestGoOn(string npcId, string setup, string station, string error)
    {
        using var town = new NpcBed();
        var task = new SetNPCLocationTask { npcId = npcId, setupId = setup, stationId = station };
        QuestBed.Run(QuestBed.Quest(task));

        // The status is Success even though nothing was placed, so a quest with bad placement data
        // moves on; the log is the only sign of the failure.
        Assert.Equal(GraphStatus.Success, task.Status);
        Assert.True(town.Bed.Log.Contains(error));
        Assert.True(town.Bed.Log.Contains("SetNPCLocationTask failed for NPC: " + npcId));
    }

    [Fact]
    public void AStoredStationIsWrittenToTheRecord()
    {
        using var town = new NpcBed();
        var task = new SetNPCLocationTask { npcId = Coach, setupId = "HomeScene", stationId = "sofa" };
        // Only the record is checked: its station has to hold the scene and station id as given,
        // with no figure needed in the world.
        QuestBed.Run(QuestBed.Quest(task));

        var station = town.Npcs.GetNpc(Coach)!.station;
        Assert.Equal(("HomeScene", "sofa"), (station.sceneName, station.npcStationId));
        Assert.False(town.Bed.Log.Contains("failed for NPC"));
    }

    [Theory]
    [InlineData("", GraphStatus.Failure)] // no figure: it can never be placed, so it ends instead of waiting for ever
    [InlineData("Figures/walker", GraphStatus.Running)] // a figure but no world generator yet: it waits
    public void GeneratingAnNpcWaitsOnlyForWhatCanStillCome(string templatePath, GraphStatus expected)
    {
        using var town = new NpcBed();
        var task = new GenerateNpcTask { stationId = "bench", npc = BBParameter<NPCRecord?>.Bound("Npc") };
        var graph = QuestBed.Quest(task);
        graph.Blackboard.AddVariable("Npc", typeof(NPCRecord), new NPCRecord { templatePath = templatePath });
        // Five frames give the task time to end if it is going to, so Running here means that it
        // is really waiting.
        QuestBed.Run(graph, frames: 5);

        Assert.Equal(expected, task.Status);
    }

    /// <summary>A quest bed with the real NPC service (its career loaded) and dialog library registered.</summary>
    private sealed class NpcBed : IDisposable
    {
        private readonly DialogLibraryManager library = new();

        public NpcBed()
        {
            // The library is ready and registered before Reload, so it can be found while the NPC
            // service loads. Bed is created by its initializer, which runs before this body, so
            // its world already exists.
            library.Initialize();
            ServiceLocator.Register<IDialogLibraryManager>(library);
            Reload();
        }

        public QuestBed Bed { get; } = new();

        /// <summary>
        /// Changes with each Reload, so read it anew instead of keeping the manager or its records
        /// in a local.
        /// </summary>
        public NPCManager Npcs { get; private set; } = null!;

        /// <summary>A career load of the NPC service: the records are copied from the library again.</summary>
        public void Reload()
        {
            // A new manager is registered in place of the last one, so the tasks find the fresh
            // records through the service locator.
            Npcs = new NPCManager();
            ServiceLocator.Register<INPCManager>(Npcs);
            // Runs the host until the load is done, so callers can use the records at once.
            Bed.World.Host.Finish(Npcs.LoadAsync());
        }

        public void Dispose()
        {
            // Npcs is the manager from the latest Reload, the one now registered. Both services go
            // before the bed, whose disposal ends the world they were loaded in.
            ServiceLocator.Unregister<INPCManager>(Npcs);
            ServiceLocator.Unregister<IDialogLibraryManager>(library);
            Bed.Dispose();
        }
    }
}
