using Managers;
using SaveLoadSystem;
using TimeSave;

namespace WorldSetupSystem;

/// <summary>Loads the first world of a career, switches worlds behind the loading scene one at a time, and remembers the current world.</summary>
public sealed class WorldSetupManager : IWorldSetupService, IInGameManager
{
    private readonly AsyncLock switchLock = new();
    private readonly List<LoadedWorldSetup> additiveSetups = [];
    private List<WorldSetupDefinition> setups = [];
    private LoadedWorldSetup? current;
    private WorldSetupSaveData? saveData;
    private ISceneLoader? sceneLoader;

    public string CurrentSetupId => current?.definition?.id ?? "";

    public IInGameWorld? CurrentWorld => current?.world;

    public void Initialize()
    {
        var database = Resources.Load<WorldSetupDatabase>(WorldSetupDatabase.ResourcePath);
        if (database is null)
            Log.Error($"{WorldSetupDatabase.ResourcePath} not found in the resources; no world can be entered.");
        setups = [.. database?.setups ?? []];
        sceneLoader = ServiceLocator.Get<ISceneLoader>();
        additiveSetups.Clear();
    }

    public Task LoadAsync()
    {
        var data = ServiceLocator.Get<IDataManager>();
        saveData = data?.GetData<WorldSetupSaveData>(nameof(GeneralData), "");
        if (saveData is null)
        {
            saveData = new WorldSetupSaveData();
            saveData.Register();
        }

        return Task.CompletedTask;
    }

    public void ResetForMenu() => saveData = null;

    public Task SwitchWorld(string setupID, bool save) => SwitchAsync(setupID, save, checkRequirements: true);

    public Task LoadWorld(string setupID) => SwitchAsync(setupID, save: true, checkRequirements: false);

    public WorldSetupDefinition? FindSetup(string setupID) => setups.FirstOrDefault(s => string.Equals(s.id, setupID, StringComparison.Ordinal));

    public WorldSetupDefinition? GetSetup(string setupID) => FindSetup(setupID);

    public Task ReloadCurrentWorld(bool saveData) => SwitchWorld(CurrentSetupId, saveData);

    public async Task RegisterWorld(IInGameWorld world)
    {
        if (world.IsAdditive)
        {
            if (FindAdditive(world.WorldId) is not { } setup)
                return;
            setup.world = world;
        }
        else if (current != null)
        {
            current.world = world;
        }

        world.Construct();
        if (current?.definition?.saveOnEnter == true && ServiceLocator.Get<IDataManager>() is { } data)
            await data.SaveAllAsync();
    }

    public void ConstructWorld(string setup) => FindAdditive(setup)?.world?.Construct();

    public void DeconstructWorld(string setup) => FindAdditive(setup)?.world?.Deconstruct();

    public async Task UnloadWorld(string world)
    {
        if (FindAdditive(world) is not { } setup)
            return;
        setup.world?.Deconstruct();
        additiveSetups.Remove(setup);
        if (sceneLoader != null && setup.definition != null)
            await sceneLoader.UnloadScene(setup.definition.sceneName, true);
    }

    private async Task SwitchAsync(string setupID, bool save, bool checkRequirements)
    {
        using var held = await switchLock.LockAsync();
        var definition = GetSetup(setupID);
        if (definition is null || (checkRequirements && !definition.enterRequirements.IsMet(out _)))
            return;
        if (sceneLoader is null)
            throw new InvalidOperationException($"{nameof(ISceneLoader)} is not registered; world '{setupID}' cannot load.");

        if (definition.isAdditive)
        {
            additiveSetups.Add(new LoadedWorldSetup { definition = definition });
        }
        else
        {
            if (current is null)
            {
                current = new LoadedWorldSetup();
            }
            else
            {
                await ShowLoadingSceneAsync();
                // A world whose scene went away some other way has nothing left to deconstruct.
                if (current.world is Engine.Scenes.Component { IsDestroyed: true })
                    current.world = null;
                current.world?.Deconstruct();
                current.world = null;
                if (current.definition != null)
                    await sceneLoader.UnloadScene(current.definition.sceneName, true);
            }

            current.definition = definition;
            if (definition.rememberAsCurrent && saveData != null)
            {
                saveData.currentSetupId = CurrentSetupId;
                saveData.Update();
            }
        }

        await sceneLoader.LoadScene(definition.sceneName, SceneLoadMode.Additive, true, true, save);

        // Entering any world of a career writes the whole career, not only the global files the loader saves for the
        // main menu: a quit or a crash later never takes the player back before it. A switch that asks to save waits
        // for it; the main menu is left to the return flow, which saves before it leaves the career.
        if (ServiceLocator.Get<IDataManager>() is not { CurrentProfile: not null } data)
            return;
        if (save)
            await data.SaveAllAsync();
        else if (definition.id != WorldIds.MainMenuSetup)
            data.SaveAllAsync().Forget($"saving on entering {definition.id}"); // the world goes on while its files are written
    }

    private static async Task ShowLoadingSceneAsync()
    {
        var scenes = EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("World switches need a running loop.");
        if (scenes.GetByName(SceneNames.LoadingScene) is not { } loading)
        {
            var op = scenes.LoadAsync(SceneNames.LoadingScene, Engine.Scenes.LoadSceneMode.Additive)
                ?? throw new InvalidOperationException($"Scene '{SceneNames.LoadingScene}' is not registered.");
            await op.Task;
            loading = scenes.GetByName(SceneNames.LoadingScene);
        }

        if (loading != null)
            scenes.SetActive(loading);
    }

    private LoadedWorldSetup? FindAdditive(string id)
    {
        var setup = additiveSetups.FirstOrDefault(s => s.definition?.id == id);
        if (setup is null)
            Log.Error(id + " world not found!");
        return setup;
    }
}
