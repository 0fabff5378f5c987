namespace Managers;

/// <summary>
/// Frees what a scene left behind, after every scene unload and on <see cref="Clean"/>: first the assets nothing
/// references, then the managed garbage. Files read as assets are not cached by the engine, so there is nothing of
/// theirs to release; the collection is what frees a scene's objects.
/// </summary>
public sealed class MemoryCleaner : Component
{
    public const string ObjectName = nameof(MemoryCleaner);

    private SceneManager? scenes;

    /// <summary>Clean-up routines run to their end so far.</summary>
    public int CompletedRuns { get; private set; }

    /// <summary>Builds the cleaner in the scene kept across loads, so that it sees every unload from the first one.</summary>
    public static MemoryCleaner CreateAtLoad(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        return new SceneObject(ObjectName, scenes.KeptAcrossLoads).AddComponent(new MemoryCleaner());
    }

    protected override void Awake()
    {
        scenes = EngineLoop.Current?.Scenes;
        if (scenes != null)
            scenes.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnDestroy()
    {
        if (scenes != null)
            scenes.SceneUnloaded -= OnSceneUnloaded;
    }

    /// <summary>Starts a clean-up routine now; several may run at once.</summary>
    public void Clean() => RunAsync().Forget("the memory clean-up");

    private void OnSceneUnloaded(Scene scene) => Clean();

    private async Task RunAsync()
    {
        var unload = UnloadUnusedAssets();
        while (!unload.IsCompleted)
            await Wait.NextFrame();
        await unload;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        CompletedRuns++;
    }

    private static Task UnloadUnusedAssets() => Task.CompletedTask;
}
