/*
 * Checks quest graphs as JSON: loading a file into states, tasks and blackboard variables,
 * refusing a file with an unknown task kind, and writing task kinds out and reading them back. The
 * first two tests share one JSON text whose TASK mark they replace with a kind name before
 * GraphAsset.FromJson reads it. A QuestBed must exist first, because its constructor registers the
 * kinds that the loader looks up by name.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using QuestSystem.Tasks;
using util.DialogSystem.Tasks;

namespace Game.Tests.Quests.Tasks;

public sealed class QuestGraphFileTests
{
    /// <summary>
    /// Not loadable as it stands: TASK must be replaced by a kind name first. Replace is
    /// case-sensitive, so the Task in WaitGameTimeTask stays untouched.
    /// </summary>
    private const string Quest = """
        {
          "graph": "StateMachine",
          "blackboard": [
            { "name": "SaveData", "type": "SaveData" },
            { "name": "SavedActionLists", "type": "SavedActionLists" },
            { "name": "QuestId", "type": "ulong", "value": 7 },
            { "name": "Meet", "type": "QuestTimeSpec", "value": { "entries": [ { "unit": "Hour", "mode": "InternalReservation", "setHour": 18 } ] } }
          ],
          "states": [
            {
              "uid": "meet",
              "kind": "TimedQuestState",
              "timeLimit": { "noLimit": false, "hours": 2 },
              "enterActions": { "kind": "ActionList", "mode": "Parallel", "actions": [
                { "kind": "TASK", "persistent": true, "saveKey": "meet-1" },
                { "kind": "WaitGameTimeTask", "timeSpec": { "var": "Meet" } }
              ] },
              "transitions": [ { "to": "end", "condition": { "kind": "QuestSignalCondition", "groupId": "Coach", "signalId": "Met" } } ]
            },
            { "uid": "end", "kind": "QuestEndState", "success": true }
          ]
        }
        """;

    [Fact]
    public void AQuestGraphFileLoadsItsStatesTasksAndSaveTables()
    {
        using var bed = new QuestBed();
        var graph = Assert.IsType<StateMachineGraph>(GraphAsset.FromJson(Quest.Replace("TASK", nameof(MarkerTask)), "Quests/meet.json").Instantiate());

        var meet = Assert.IsType<TimedQuestState>(graph.States[0]);
        Assert.True(meet.timeLimit.HasLimit);
        var marker = Assert.IsType<MarkerTask>(meet.enterActions.Actions[0]);
        Assert.Equal("meet-1", marker.saveKey.Value);
        // The JSON gives this task no saveData, yet the parameter is bound to the save table's
        // variable by default.
        Assert.Equal(SavedTaskTable.TypeName, marker.saveData.VariableName);
        Assert.IsType<QuestEndState>(graph.States[1]);

        // The time steps go through a saved blackboard, its date parameter with it.
        var steps = graph.Blackboard.GetValue<QuestTimeSpec>("Meet")!;
        // Changes the object that the blackboard holds, so the serialization below includes it.
        // Kickoff is declared nowhere; just the binding's name has to survive.
        steps.entries[0].date = BBParameter<DateTime>.Bound("Kickoff");
        // Declares no variables, so Meet can come from the saved text alone.
        var restored = new StateMachineGraph("restored");
        Assert.True(BlackboardJson.Deserialize(restored.Blackboard, BlackboardJson.Serialize(graph.Blackboard)));
        var step = Assert.Single(restored.Blackboard.GetValue<QuestTimeSpec>("Meet")!.entries);
        Assert.Equal((TimeSpecUnit.Hour, 18, "Kickoff"), (step.unit, step.setHour, step.date.VariableName));
    }

    [Fact]
    public void AQuestGraphFileNamingAnUnknownTaskIsRefusedWithTheFileAndNode()
    {
        using var bed = new QuestBed();
        // FromJson itself must throw, before anything is instantiated. The message has to lead an
        // author to the file, the state and the kind.
        var error = Assert.Throws<GraphLoadException>(() => GraphAsset.FromJson(Quest.Replace("TASK", "OpenTheGateTask"), "Quests/meet.json"));
        Assert.Contains("Quests/meet.json", error.Message);
        Assert.Contains("'meet'", error.Message);
        Assert.Contains("OpenTheGateTask", error.Message);
    }

    [Fact]
    public void EveryQuestTaskKindValidatesInAQuestGraphAndReadsBackFromItsSavedForm()
    {
        using var bed = new QuestBed();
        // One type from each namespace stands for it, so a task kind registered there later is
        // covered without changing this test.
        string[] namespaces = [typeof(QuestGraphKinds).Namespace!, typeof(LogMessageTask).Namespace!];
        var kinds = GraphKinds.KindsOf<GraphTask>()
            .Where(k => GraphKinds.TryGetType(k, out var type) && namespaces.Contains(type.Namespace))
            .ToList();
        // Guards the loop: if the filter matched nothing, the loop would check nothing and still
        // pass.
        Assert.Contains(nameof(TimeControlTask), kinds);

        foreach (string kind in kinds)
        {
            var graph = QuestBed.Quest();
            // Only the kind is given, so each task must be valid with its default field values.
            var task = TaskJson.Read(new Newtonsoft.Json.Linq.JObject { ["kind"] = kind }, "test");
            Assert.True(task.Validate(graph).Count == 0, $"{kind}: {string.Join(" ", task.Validate(graph))}");
            var copy = task.Clone();
            Assert.True(copy.Validate(graph).Count == 0, $"{kind} read back: {string.Join(" ", copy.Validate(graph))}");
            var again = copy.Clone();
            Assert.Empty(again.Validate(graph));
            // Compares the two clones, not the clone with the first task: once a task has been
            // cloned, cloning it again must change nothing in its JSON.
            Assert.Equal(TaskJson.Write(copy).ToString(), TaskJson.Write(again).ToString());
        }
    }
}
