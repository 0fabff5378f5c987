namespace Varlone;

/// <summary>Loads a given, the next or the previous kit scene through the scene loader; optionally by itself after a delay.</summary>
public sealed class SceneLoadButton : Component
{
    public bool autoLoad;
    public float autoLoadDelay;
    public int sceneIndex;

    protected override void Start()
    {
        if (autoLoad)
            AutoLoadAsync(DestroyCancellation).Forget("a scene button's automatic load");
    }

    /// <summary>Does nothing without a scene loader.</summary>
    public void LoadScene(int scene) => SceneLoader.Instance?.LoadScene(scene);

    /// <summary>The scene after the active one, or the first past the last.</summary>
    public void LoadNextScene()
    {
        if (SceneLoader.Instance is { } loader)
            LoadScene(SceneLoader.GetActiveSceneIndex() + 1 >= loader.SceneCount ? 0 : SceneLoader.GetActiveSceneIndex() + 1);
    }

    /// <summary>The scene before the active one, or the last before the first.</summary>
    public void LoadPreviousScene()
    {
        if (SceneLoader.Instance is { } loader)
            LoadScene(SceneLoader.GetActiveSceneIndex() - 1 < 0 ? loader.SceneCount - 1 : SceneLoader.GetActiveSceneIndex() - 1);
    }

    private async Task AutoLoadAsync(CancellationToken cancel)
    {
        await Wait.Seconds(autoLoadDelay, cancel);
        LoadScene(sceneIndex);
    }
}
