using Engine.Graphs;
using Engine.Resources;
using Game.Tests.TimeSave;
using Managers;
using QuestSystem;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.QuestsPools;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Quests;

/// <summary>
/// A loaded career with the real data containers and clock, and a quest service over a catalog of test quests whose
/// graphs are registered by path. Reloading writes the career and reads it back into a new service.
/// </summary>
internal sealed class QuestBed : IDisposable
{
    // Waits in "wait" until Go, then in "second" until Go again (set back on entry), then ends with success.
    public const string TwoStepGraph = """
        {"graph": "StateMachine", "name": "TwoStep",
         "blackboard": [{"name": "Go", "type": "bool", "value": false}, {"name": "Level", "type": "int", "value": 0},
                        {"name": "Who", "type": "string", "value": ""}, {"name": "SaveData", "type": "SaveData", "value": {}}],
         "start": "wait",
         "states": [
           {"uid": "wait", "kind": "Action", "transitions": [{"to": "second", "condition": {"kind": "CheckBool", "value": {"var": "Go"}}}]},
           {"uid": "second", "kind": "Action", "actions": [{"kind": "SetBool", "target": {"var": "Go"}, "value": false}],
            "transitions": [{"to": "done", "condition": {"kind": "CheckBool", "value": {"var": "Go"}}}]},
           {"uid": "done", "kind": "Finish", "success": true}]}
        """;

    private readonly QuestLineCatalog line;

    public QuestBed(QuestLineCatalog? line = null, params QuestPool[] quests)
    {
        this.line = line ?? new QuestLineCatalog();
        Career = new CareerWorld();
        Register();
        Catalog = new QuestPoolCatalog { entries = [.. quests.GroupBy(q => q.groupId).Select(Entry)] };
        Quests = Open();
    }

    public CareerWorld Career { get; }

    public QuestPoolCatalog Catalog { get; }

    public QuestManager Quests { get; private set; }

    public Engine.Testing.HeadlessHost Host => Career.Host;

    public static QuestPoolVariantA Story(string group, string id, string graph = "Test/TwoStep", params string[] tags) =>
        new() { groupId = group, questId = id, stateMachine = graph, tags = tags };

    public Graph Graph(ulong handle) => Quests.RunnerGenerator.FindRunner(handle)?.Machine ?? throw new InvalidOperationException($"No runner {handle}.");

    public void Go(ulong handle)
    {
        Graph(handle).Blackboard.SetValue("Go", true);
        Host.Step(2);
    }

    /// <summary>Writes the quest file and the career, returns to the menu, and loads it all into a new quest service.</summary>
    public void SaveAndReload()
    {
        Host.Finish(Career.Save.Data.SaveContainerAsync(QuestSystem.Data.QuestManagerData.ContainerId));
        Career.SaveCareer();
        Quests.ResetForMenu();
        Career.ReturnToMenu();
        Career.Open(Career.Slot, create: false);
        Register();
        Quests = Open();
    }

    /// <summary>The first in-game world stands: quests come back, the quest line starts, a new career's tutorial begins.</summary>
    public void WorldReady(string setup = "HomeScene") => Quests.OnWorldReady(setup);

    public void Dispose()
    {
        Quests.ResetForMenu();
        Career.Dispose();
    }

    private QuestManager Open()
    {
        Resources.Register(QuestPoolCatalog.ResourcePath, Catalog);
        Resources.Register(QuestLineCatalog.ResourcePath, line);
        var quests = new QuestManager();
        ServiceLocator.Register<IQuestManager>(quests);
        quests.Initialize();
        Host.Finish(quests.LoadAsync());
        return quests;
    }

    private static void Register()
    {
        GraphValueTypes.Register<SavedTaskTable>(SavedTaskTable.TypeName);
        GraphKinds.RegisterAction<CountingTask>(nameof(CountingTask));
        Resources.Register("Test/TwoStep", GraphAsset.FromJson(TwoStepGraph, "Test/TwoStep"));
    }

    private static QuestPoolEntry Entry(IGrouping<string, QuestPool> group) => new()
    {
        groupId = group.Key,
        storyQuests = [.. group.OfType<QuestPoolVariantA>()],
        recurringQuests = [.. group.OfType<PrerequisiteQuestPool>()],
    };

    /// <summary>Counts its runs in the blackboard's "Level".</summary>
    public sealed class CountingTask : ActionTask
    {
        public BBParameter<int> Level { get; set; } = BBParameter<int>.Bound("Level");

        protected override void OnExecute()
        {
            Level.Value++;
            EndAction(true);
        }
    }
}
