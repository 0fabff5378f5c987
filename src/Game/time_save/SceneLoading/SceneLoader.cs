/*
 * Runs scene changes as async methods over the engine's scene manager and reports them through
 * events, to which the overlay is bound in Initialize. LoadScene loads directly;
 * LoadSceneWithLoadingScreen and LoadSceneGroup first make the loading scene active, unload the
 * rest, then load. MakeActive runs after the wait for a load, because it accepts only a loaded
 * scene. The showLoadingScreen flag just travels to the listeners; it chooses no path here.
 */
using Managers;
using SaveLoadSystem;

namespace TimeSave;

/// <summary>Loads and unloads the game's scenes asynchronously, with a loading-screen overlay and events.</summary>
public sealed class SceneLoader : ISceneLoader, IManager
{
    /// <summary>
    /// Scales a single load's progress: 0.45 is reported as 0.5 and 0.9 as 1. Group loads report
    /// their average without this division.
    /// </summary>
    private const float ProgressDivisor = 0.9f;
    private const float UnloadPollSeconds = 0.1f;

    /// <summary>
    /// Null before Initialize, and after it when the template gives no ILoadingScreen, so calls on
    /// it are conditional.
    /// </summary>
    private ILoadingScreen? overlay;

    public event Action<float, bool>? LoadingProgress;

    public event Action<bool>? LoadingStarted;

    public event Action<bool>? LoadingFinished;

    public event Action<bool>? SceneGroupLoaded;

    public event Action<string>? SceneUnloaded;

    private static SceneManager Scenes =>
        EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("The scene loader needs a running loop.");

    public void Initialize()
    {
        var obj = Resources.Instantiate(ILoadingScreen.TemplatePath, Scenes.KeptAcrossLoads);
        overlay = obj?.GetComponent<ILoadingScreen>();
        overlay?.Bind(this);
    }

    public void HideLoadingScreen() => overlay?.Hide();

    public async Task LoadScene(string name, SceneLoadMode loadMode, bool isActiveScene, bool showLoadingScreen, bool saveGame)
    {
        CursorService.ClearAll();
        PauseService.ClearPauseRequests();
        LoadingStarted?.Invoke(showLoadingScreen);
        await AwaitLoadAsync(name, loadMode, showLoadingScreen);
        MakeActive(name, isActiveScene);
        // Saves only on the way to the main menu, one container after the other, and before
        // LoadingFinished, so a loading screen stays up until both are written.
        if (saveGame && name == SceneNames.MainMenu && ServiceLocator.Get<IDataManager>() is { } data)
        {
            await data.SaveContainerAsync(nameof(SettingsData));
            await data.SaveContainerAsync(nameof(AchievementData));
        }

        LoadingFinished?.Invoke(showLoadingScreen);
    }

    /// <remarks><paramref name="saveGame"/> saves nothing here; no save is defined for this kind of load.</remarks>
    public async Task LoadSceneWithLoadingScreen(string name, SceneLoadMode loadMode, bool isActiveScene, bool showLoadingScreen, bool saveGame)
    {
        // Must come before the unloading: UnloadAllScenes spares the loading scene, so an active
        // scene remains while the others go.
        await EnsureLoadingSceneAsync();
        LoadingStarted?.Invoke(showLoadingScreen);
        await UnloadAllScenes();
        await AwaitLoadAsync(name, loadMode, showLoadingScreen);
        MakeActive(name, isActiveScene);
        LoadingFinished?.Invoke(showLoadingScreen);
    }

    public async Task LoadSceneGroup(SceneGroup group, bool showLoadingScreen)
    {
        await EnsureLoadingSceneAsync();
        LoadingStarted?.Invoke(showLoadingScreen);
        await UnloadAllScenes();
        // All loads are started before the first wait, so they progress side by side and share one
        // average.
        var operations = new SceneOperationGroup();
        foreach (var entry in group.entries)
            operations.Operations.Add(StartLoad(entry.sceneName, SceneLoadMode.Additive));
        while (!operations.AllDone)
        {
            LoadingProgress?.Invoke(operations.AverageProgress, showLoadingScreen);
            await Wait.NextFrame();
        }

        foreach (var op in operations.Operations)
            await op.Task; // a failed load fails the group
        // With no entry marked active, the group load activates none of its scenes.
        if (group.ActiveEntry is { } active)
            MakeActive(active.sceneName, true);
        SceneGroupLoaded?.Invoke(showLoadingScreen);
    }

    public async Task UnloadScene(string name, bool showLoadingScreen)
    {
        LoadingStarted?.Invoke(showLoadingScreen);
        // A null operation means there is nothing to wait for; SceneUnloaded is raised all the
        // same.
        if (Scenes.UnloadAsync(name) is { } op)
            await op.Task;
        SceneUnloaded?.Invoke(name);
    }

    public async Task UnloadAllScenes()
    {
        var kept = new List<SceneOperation>();
        // Loops over a copy, since unloading may change the loaded list meanwhile.
        foreach (var scene in Scenes.Loaded.ToArray())
        {
            if (scene.Name == SceneNames.LoadingScene)
                continue;
            // Raised before the unload starts, whereas UnloadScene raises it after the unload has
            // ended.
            SceneUnloaded?.Invoke(scene.Name);
            if (Scenes.UnloadAsync(scene.Name) is { } op)
                kept.Add(op);
        }

        // Checks every 0.1 seconds; with no operations collected, All is true and the method
        // returns without waiting.
        while (!kept.All(o => o.IsDone))
            await Wait.Seconds(UnloadPollSeconds);
    }

    private async Task AwaitLoadAsync(string name, SceneLoadMode loadMode, bool showLoadingScreen)
    {
        var op = StartLoad(name, loadMode);
        while (!op.IsDone)
        {
            LoadingProgress?.Invoke(op.Progress / ProgressDivisor, showLoadingScreen);
            // The next frame, or sooner when the load ends within this one (a scene built ahead does).
            await Task.WhenAny(op.Task, Wait.NextFrame().AsTask());
        }

        // The loop only watches IsDone; this await passes a failed load's exception to the caller.
        await op.Task;
    }

    /// <summary>
    /// Turns the null of an unknown scene name into an exception, so callers can rely on having an
    /// operation.
    /// </summary>
    private static SceneOperation StartLoad(string name, SceneLoadMode loadMode) =>
        Scenes.LoadAsync(name, loadMode == SceneLoadMode.Single ? LoadSceneMode.Single : LoadSceneMode.Additive)
        ?? throw new InvalidOperationException($"Scene '{name}' is not known.");

    private static async Task EnsureLoadingSceneAsync()
    {
        if (Scenes.GetByName(SceneNames.LoadingScene) is not { } loading)
        {
            await StartLoad(SceneNames.LoadingScene, SceneLoadMode.Additive).Task;
            loading = Scenes.GetByName(SceneNames.LoadingScene);
        }

        if (loading != null)
            Scenes.SetActive(loading);
    }

    private static void MakeActive(string name, bool isActiveScene)
    {
        if (isActiveScene && Scenes.GetByName(name) is { IsLoaded: true } scene)
            Scenes.SetActive(scene);
        else if (isActiveScene)
            Log.Warning($"Scene '{name}' could not be made active: it is not loaded.");
    }
}
