/*
 * Ties the quest runners and generators to the life of a career. Initialize wires the two
 * together, then LoadAsync subscribes to the world signal and loads the saved data, but starts no
 * quest. The first world that is neither the main menu nor team selection triggers OnWorldReady,
 * which starts the generators, restores the runners and checks the tutorial. ResetForMenu undoes
 * the career's part and Deinitialize drops the rest. The awaitingWorld flag links these steps: it
 * is true exactly while the signal subscription is held.
 */
using Managers;
using QuestSystem.Data;
using QuestSystem.Generators.QuestLineGenerator.Controller;
using QuestSystem.Generators.RunnerGenerator;
using SaveLoadSystem;
using TimeSave;
using WorldSetupSystem;

namespace QuestSystem;

/// <summary>
/// The one entry point that starts, pauses, resumes and stops quests. A loaded career's quests come back, the quest
/// line and the fixed events start, and a new career begins its tutorial, once the career's first in-game world stands.
/// </summary>
public sealed class QuestManager : IQuestManager, IManager, IInGameManager
{
    public const string TutorialGroup = "Tutorial";
    public const string TutorialQuest = "Quest_World_FirstFlow";
    public const string TutorialContainer = "Quest_Tutorial";
    public const string FirstTimeKey = "FirstTime";
    private const string Channel = "QuestSystem";

    /// <summary>
    /// Null until LoadAsync fetches it; Subscribe does nothing without it, and then no world signal
    /// arrives to start the quests.
    /// </summary>
    private SignalBusService? signalBus;
    private bool isInitialized;
    /// <summary>
    /// Doubles as the guard against subscribing twice and as the once-per-career gate in
    /// OnWorldReady.
    /// </summary>
    private bool awaitingWorld;

    /// <summary>The current career's quest history, loaded with the career.</summary>
    public static QuestProgressData? Progress { get; private set; }

    public QuestRunnerGenerator RunnerGenerator { get; } = new();

    public QuestGeneratorLoader GeneratorLoader { get; } = new();

    public void Initialize()
    {
        if (isInitialized)
            return;
        try
        {
            RunnerGenerator.Initialize();
            GeneratorLoader.Initialize(RunnerGenerator);
            // Set only after both calls succeed, so a failed Initialize, which rethrows, can be
            // tried again.
            isInitialized = true;
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, "Failed to initialize QuestManager: " + e.Message);
            throw;
        }
    }

    public async Task LoadAsync()
    {
        try
        {
            signalBus = ServiceLocator.Get<SignalBusService>();
            Subscribe();
            // The container is loaded before LoadProgress asks for the history in it; asked
            // earlier, LoadProgress could find none and register an empty one.
            if (ServiceLocator.Get<IDataManager>() is { } data)
                await data.LoadContainerAsync(new QuestManagerData());
            RunnerGenerator.LoadRunnerData();
            LoadProgress();
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, "Failed to initialize QuestManager on game start: " + e.Message);
            throw;
        }
    }

    /// <summary>
    /// Returns 0 when either id is empty, the same value the pause, resume and stop methods reject
    /// as a handle.
    /// </summary>
    public ulong StartQuest(string groupId, string questId, QuestArguments? arguments)
    {
        if (string.IsNullOrEmpty(groupId) || string.IsNullOrEmpty(questId))
        {
            LogChannel.Warning(Channel, "Attempted to start quest with invalid groupId or questId: " + groupId + "/" + questId);
            return 0;
        }

        return RunnerGenerator.StartQuest(groupId, questId, arguments);
    }

    public void PauseQuest(ulong id)
    {
        if (Valid(id, "Attempted to pause quest with invalid ID (0)"))
            RunnerGenerator.PauseQuest(id);
    }

    public void ResumeQuest(ulong id)
    {
        if (Valid(id, "Attempted to resume quest with invalid ID (0)"))
            RunnerGenerator.ResumeQuest(id);
    }

    public void StopQuest(ulong id)
    {
        if (Valid(id, "Attempted to stop quest with invalid ID (0)"))
            RunnerGenerator.StopQuest(id);
    }

    public void StopQuest(ulong id, bool isSuccess)
    {
        if (Valid(id, "Attempted to stop quest with invalid ID (0)"))
            RunnerGenerator.StopQuest(id, isSuccess);
    }

    /// <summary>
    /// Leaves isInitialized set, so the next career needs only LoadAsync. An exception is logged
    /// and not rethrown, and it skips the cleanup steps after the one that failed.
    /// </summary>
    public void ResetForMenu()
    {
        try
        {
            Unsubscribe();
            RunnerGenerator.Clear();
            GeneratorLoader.Stop();
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, "Error during QuestManager.DisposeOnGameExit: " + e.Message);
        }
    }

    public void Deinitialize()
    {
        // Must come before the bus is cleared, since Unsubscribe needs it to remove the handler.
        Unsubscribe();
        signalBus = null;
        isInitialized = false;
    }

    private void OnWorldConstructed(ref WorldConstructSignal signal)
    {
        // The world's id comes from the setup service, not from the signal.
        if (signalBus is not null && ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            OnWorldReady(worlds.CurrentSetupId);
    }

    /// <summary>Once per loaded career, at its first in-game world (<paramref name="setup"/>): the quests start running.</summary>
    internal void OnWorldReady(string setup)
    {
        // The menu and team selection return before Unsubscribe, so the manager keeps waiting for
        // a later world.
        if (string.IsNullOrEmpty(setup) || setup == SceneNames.TeamSelectionScene || setup == SceneNames.MainMenu || !awaitingWorld)
            return;
        // Closes the gate before any quest starts, so later worlds of the same career do not start
        // everything again, even if a step below throws.
        Unsubscribe();
        try
        {
            GeneratorLoader.Start();
            RunnerGenerator.RestoreRunners();
            // Runs last, so an exception from either call above skips the tutorial check too.
            CheckTutorial();
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, "[QuestManager] Error during QuestManager.OnWorldConstructed: " + e.Message);
            Engine.Diagnostics.Log.Error(e.ToString());
        }
    }

    private void CheckTutorial()
    {
        try
        {
            if (ServiceLocator.Get<IDataContainerManager>() is not { } containers || !containers.GetBool(TutorialContainer, FirstTimeKey, true))
                return;
            // Cleared before the counter is tested, so the tutorial gets one chance: a career with
            // a non-zero handleCounter uses up the flag without starting it.
            containers.Set(TutorialContainer, FirstTimeKey, false);
            if (RunnerGenerator.RunnerData is { handleCounter: 0 })
                StartQuest(TutorialGroup, TutorialQuest, null);
        }
        catch (Exception e)
        {
            LogChannel.Error(Channel, "Error checking tutorial status: " + e.Message);
        }
    }

    private static void LoadProgress()
    {
        var data = ServiceLocator.Get<IDataManager>();
        Progress = data?.GetData<QuestProgressData>(QuestManagerData.ContainerId);
        if (Progress is not null)
            return;
        // Registering the new history hands it to the data manager; without a data manager the
        // career still gets a history, held only in Progress.
        Progress = new QuestProgressData();
        data?.RegisterData(Progress);
    }

    private void Subscribe()
    {
        if (awaitingWorld || signalBus is null)
            return;
        signalBus.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
        awaitingWorld = true;
    }

    private void Unsubscribe()
    {
        if (!awaitingWorld)
            return;
        signalBus?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);
        awaitingWorld = false;
    }

    private static bool Valid(ulong id, string warning)
    {
        if (id != 0)
            return true;
        LogChannel.Warning(Channel, warning);
        return false;
    }
}
