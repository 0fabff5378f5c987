using SaveLoadSystem;
using TimeSave;
using WorldSetupSystem;

namespace Managers;

/// <summary>Brings up the main menu at the end of start-up.</summary>
public static class StartScenes
{

    private static readonly TimeSpan savePreparationBudget = TimeSpan.FromMilliseconds(1);

    // The main menu's frames before the save reads are warmed: start-up's clean-up after the menu's first frame is done by then.
    private const int WarmReadsAfterFrames = 30;

    /// <summary>
    /// Builds the main-menu world's scene ahead of its load, its objects inactive, in the frame the services came up in
    /// (their components start in the next, with the menu's), so that the switch to the main menu at the start delay's
    /// end only wakes it.
    /// </summary>
    public static void BuildMainMenuAhead()
    {
        if (EngineLoop.Current is not { } loop
            || !ServiceLocator.TryGet<IWorldSetupService>(out var worlds) || worlds.GetSetup(WorldIds.MainMenuSetup) is not { } setup)
            return;
        if (loop.Scenes.BuildAhead(setup.sceneName))
            StartupTrace.Mark("main menu built ahead");
    }

    /// <summary>
    /// Runs the start-delay work of <paramref name="managers"/>, one service a frame, from the second frame after the main
    /// menu's build ahead (the first starts the services' and the menu's components) until <paramref name="delay"/> is
    /// over, then the loop's physics world; with no delay, what is left, one service a frame from now.
    /// </summary>
    public static async Task RunStartDelayWorkAsync(IReadOnlyList<IManager> managers, Task? delay)
    {
        ArgumentNullException.ThrowIfNull(managers);
        var work = managers.OfType<IStartDelayWork>().ToList();
        if (delay != null)
            await Wait.Frames(2);
        foreach (var service in work)
        {
            if (delay?.IsCompleted == true)
                return;
            if (!service.RunStartDelayWork())
                continue;
            StartupTrace.Mark("start delay work of", service.GetType().Name);
            await Wait.Frames(1);
        }

        // The loop builds its physics world at first use; the first world with colliders would otherwise wait for it.
        if (delay?.IsCompleted != true)
            _ = EngineLoop.Current?.Physics;
    }

    /// <summary>
    /// Builds ahead what the first save would build at the call (the record types' contracts and copy code), while
    /// a career's world is up, a millisecond or so a frame.
    /// </summary>
    public static Task PrepareSavesAsync() =>
        ServiceLocator.TryGet<ISaveService>(out var saves) ? saves.PrepareAsync(savePreparationBudget) : Task.CompletedTask;

    /// <summary>
    /// Warms the save records' reading code on a worker once the main menu has settled, so that the player's first
    /// Continue or Load finds it run once (once a process; the menu's later visits find it done).
    /// </summary>
    public static async Task WarmSaveReadsAsync()
    {
        await Wait.Frames(WarmReadsAfterFrames);
        if (ServiceLocator.TryGet<ISaveService>(out var saves))
            await saves.WarmReadsAsync();
    }

    /// <summary>Initialises the game flow, brings up the main-menu world without saving, then unloads the splash.</summary>
    public static async Task LoadMainMenuAsync()
    {
        ServiceLocator.Require<IGameManager>().Initialize();
        StartupTrace.Mark("game manager initialized");
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.MainMenuSetup, false);
        StartupTrace.Mark("main-menu world switched");
        await ServiceLocator.Require<ISceneLoader>().UnloadScene(SceneNames.SplashScreen, false);
    }

    /// <summary>Whether the main menu is up.</summary>
    public static bool IsMainMenuLoaded(SceneManager scenes) => scenes.GetByName(SceneNames.MainMenu) is { IsLoaded: true };
}
