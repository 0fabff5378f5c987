using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Game.Tests.TimeSave;
using QuestSystem.Tasks;
using TimeSystem;

namespace Game.Tests.Quests.Tasks;

/// <summary>A career's real clock and save services, the quest kinds registered, and small quest graphs stepped by hand.</summary>
internal sealed class QuestBed : IDisposable
{
    public QuestBed()
    {
        World = new SaveWorld();
        World.LoadGlobals();
        World.OpenCareer(1);
        Clock = World.LoadContainersAndClock();
        QuestGraphKinds.RegisterAll();
        util.DialogSystem.Tasks.DialogueUtilityGraphKinds.RegisterAll();
    }

    public SaveWorld World { get; }

    public TimeManager Clock { get; }

    public Engine.Diagnostics.MemoryLogSink Log => World.Host.LogLines;

    /// <summary>A quest graph with its save tables declared and one state running <paramref name="actions"/> in order.</summary>
    public static StateMachineGraph Quest(params ActionTask[] actions)
    {
        var graph = new StateMachineGraph("quest");
        graph.Blackboard.AddVariable(SavedTaskTable.TypeName, typeof(SavedTaskTable), new SavedTaskTable());
        graph.Blackboard.AddVariable(SavedActionListTable.TypeName, typeof(SavedActionListTable), new SavedActionListTable());
        graph.Blackboard.AddVariable("Count", 0);
        graph.AddState(new ActionState { Uid = "run", Actions = ActionList.Of(ActionListMode.Sequential, actions) });
        return graph;
    }

    public static SavedTaskTable SaveData(Graph graph) => graph.Blackboard.GetValue<SavedTaskTable>(SavedTaskTable.TypeName)!;

    public static int Count(Graph graph) => graph.Blackboard.GetValue<int>("Count");

    /// <summary>Starts <paramref name="graph"/> (validated, failing the test on a problem) and steps it <paramref name="frames"/> times.</summary>
    public static void Run(Graph graph, int frames = 1)
    {
        Assert.Empty(graph.Validate());
        Assert.True(graph.Start());
        for (int i = 0; i < frames; i++)
            graph.Update(0.02f);
    }

    /// <summary>Moves the clock forward one minute at a time, as play does, so that every listener hears each minute.</summary>
    public void PassMinutes(int minutes)
    {
        for (int i = 0; i < minutes; i++)
            Clock.AddTime(1, 0, 0, 0, 0);
    }

    public void Dispose() => World.Dispose();
}
