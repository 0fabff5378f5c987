using Managers;
using QuestSystem.Data;
using QuestSystem.Generators.RunnerGenerator.Data;
using QuestSystem.QuestsPools;
using Quarn.PhoneSystem;
using SaveLoadSystem;

namespace QuestSystem.Generators.RunnerGenerator;

/// <summary>
/// Turns quest definitions into running state machines, one runner object each under a root kept across scene loads;
/// saves every runner's blackboard before the quest file is written and restores the runners of a loaded career.
/// </summary>
public sealed class QuestRunnerGenerator : ISaveListener
{
    public const string RootName = "___Quest Runners Root___";
    private const string Channel = "QuestSystem";

    // Quests the game names but never runs this way.
    private static readonly string[] refusedQuests = ["ItsATrap", "FinishTheFight", "TrainingWatcher"];

    private readonly List<QuestRunner> runners = [];
    private SceneObject? root;
    private bool listening;

    public QuestRunnerData? RunnerData { get; private set; }

    public QuestPoolCatalog Catalog { get; private set; } = new();

    public IReadOnlyList<QuestRunner> Runners => runners;

    /// <summary>The progress the runners record into; the quest service's, unless a test gives its own.</summary>
    public Func<QuestProgressData?> Progress { get; set; } = static () => QuestManager.Progress;

    public void Initialize(QuestPoolCatalog? catalog = null)
    {
        Catalog = catalog ?? QuestPoolCatalog.Load();
        runners.Clear();
    }

    public void LoadRunnerData()
    {
        var data = ServiceLocator.Get<IDataManager>();
        RunnerData = data?.GetData<QuestRunnerData>(QuestManagerData.ContainerId);
        if (RunnerData is not null)
            return;
        RunnerData = new QuestRunnerData();
        data?.RegisterData(RunnerData);
    }

    /// <summary>The source of the notifications a running quest holds in the history, such as its offer.</summary>
    public static string NotificationSource(ulong handle) => "Quest/" + handle.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public ulong StartQuest(string groupId, string questId, QuestArguments? arguments) => StartRunner(groupId, questId, arguments, null, 0);

    public ulong StartRunner(string groupId, string questId, QuestArguments? arguments, string? savedBlackboard, ulong handle)
    {
        if (refusedQuests.Contains(questId))
            return 0;
        if (Catalog.Find(groupId, questId) is not { } definition)
        {
            LogChannel.Warning(Channel, $"Quest {groupId}/{questId} is not in the quest catalog; it was not started.");
            return 0;
        }

        if (Machine(definition) is not { } graph)
            return 0;
        if (Root() is not { } parent)
        {
            LogChannel.Error(Channel, $"Quest {definition} cannot run: there is no game loop to hold its runner.");
            return 0;
        }

        RunnerData ??= new QuestRunnerData();
        handle = savedBlackboard is not null ? handle : RunnerData.handleCounter + 1;
        RunnerData.handleCounter = Math.Max(RunnerData.handleCounter, handle);
        var runner = CreateRunner(parent);
        runners.Add(runner);
        runner.Setup(handle, definition, graph, OnQuestEnded, arguments, savedBlackboard);
        if (Progress() is { } progress && savedBlackboard is null)
            progress.RecordGenerated(groupId, questId); // a restored quest was counted when it first started
        runner.Begin();
        // A quest that ended at once (its first state the end) leaves no entry behind.
        if (runners.Contains(runner))
        {
            Progress()?.AddActive(groupId, questId);
            Progress()?.AddTags(definition.tags);
            // The blackboard is written into the entry before every save of the quest file, not at each start.
            RunnerData.Upsert(groupId, questId, handle, savedBlackboard ?? "");
            Listen();
        }
        else
        {
            RunnerData.Update();
        }

        return handle;
    }

    /// <summary>Starts every saved runner again, in start order, then keeps their blackboards saved.</summary>
    public void RestoreRunners()
    {
        foreach (var entry in (RunnerData?.runnerDataEntries ?? []).ToList())
            StartRunner(entry.groupId, entry.questId, null, string.IsNullOrEmpty(entry.blackboard) ? "[]" : entry.blackboard, entry.runnerId);
        Listen();
    }

    public void PauseQuest(ulong handle) => FindRunner(handle)?.Pause();

    public void ResumeQuest(ulong handle) => FindRunner(handle)?.Resume();

    public void StopQuest(ulong handle)
    {
        if (FindRunner(handle) is not { } runner)
            return;
        runner.Stop();
        Remove(runner);
    }

    public void StopQuest(ulong handle, bool isSuccess)
    {
        if (FindRunner(handle) is not { } runner)
            return;
        runner.End(isSuccess);
        Remove(runner);
    }

    public QuestRunner? FindRunner(ulong handle) => runners.Find(r => r.Handle == handle);

    /// <summary>Drops every runner without ending its quest: the quests come back from the file at the next load.</summary>
    public void Clear()
    {
        for (int i = runners.Count - 1; i >= 0; i--)
        {
            runners[i].Detach();
            runners[i].ClearMachine();
        }

        if (root is not null)
        {
            foreach (var child in root.Transform.Children.Reverse().ToList())
                SceneObject.Destroy(child.SceneObject);
        }

        runners.Clear();
        if (listening)
        {
            ServiceLocator.Get<IDataManager>()?.RemoveSaveListener(this);
            listening = false;
        }
    }

    /// <summary>Writes every runner's blackboard into its entry.</summary>
    public void SaveAll()
    {
        if (RunnerData is null)
            return;
        foreach (var runner in runners)
            RunnerData.SetBlackboard(runner.Handle, runner.SerializeBlackboard());
        RunnerData.Update();
    }

    public void OnBeforeContainerSave(string id)
    {
        if (id == QuestManagerData.ContainerId)
            SaveAll();
    }

    public void OnBeforeSaveAll() => SaveAll();

    private void Listen()
    {
        if (listening || ServiceLocator.Get<IDataManager>() is not { } data)
            return;
        data.AddSaveListener(this);
        listening = true;
    }

    private void OnQuestEnded(ulong handle, bool success)
    {
        var runner = FindRunner(handle);
        if (runner?.Definition is { } definition && Progress() is { } progress)
        {
            if (success)
                progress.RecordCompleted(definition.groupId, definition.questId);
            progress.RemoveActive(definition.groupId, definition.questId);
            progress.RemoveTags(definition.tags);
        }

        RunnerData?.Remove(handle);
        if (ServiceLocator.TryGet<INotificationManager>(out var notifications))
            notifications.RemoveBySource(NotificationSource(handle));
        if (runner is not null)
            Remove(runner);
    }

    private void Remove(QuestRunner runner)
    {
        if (!runners.Remove(runner))
            return;
        runner.Detach();
        runner.ClearMachine();
        SceneObject.Destroy(runner.SceneObject);
    }

    private static QuestRunner CreateRunner(SceneObject parent)
    {
        var obj = new SceneObject("Runner", parent);
        obj.AddComponent(new GraphOwner());
        return obj.AddComponent(new QuestRunner());
    }

    private SceneObject? Root()
    {
        if (root is { IsDestroyed: false })
            return root;
        if (EngineLoop.Current?.Scenes.KeptAcrossLoads is not { } kept)
            return null;
        root = new SceneObject(RootName, kept);
        return root;
    }

    private static StateMachineGraph? Machine(QuestPool definition)
    {
        if (GraphAssets.Load(definition.stateMachine) is not { } asset)
            return null; // logged by the loader, with the file and node
        if (asset.Instantiate() is StateMachineGraph machine)
            return machine;
        LogChannel.Error(Channel, $"Quest {definition} names '{definition.stateMachine}', which is not a state machine; it was not started.");
        return null;
    }
}
