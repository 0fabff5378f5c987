namespace Varlo;

/// <summary>
/// Changes the kit's scene behind a loading popup whose bar advances at a pace that adapts to the real build. The
/// kit's scenes live inside the world that holds the machine: each is a content root under <see cref="stage"/>, built
/// by a registered builder while held inactive, and swapped in for the old one only when the bar is full. The game's
/// own scenes and worlds are never loaded or switched from here.
/// </summary>
public partial class SceneLoader : Component
{
    private const string LoadControllerName = "LoadController";

    /// <summary>Where the kit's content roots go; the loader's own object when unset.</summary>
    public SceneObject? stage;

    /// <summary>Shows the loading popup and returns its object; no popup while unset (the popup manager fills it).</summary>
    public Func<SceneObject?>? showLoadingPopup;

    /// <summary>Closes the popup <see cref="showLoadingPopup"/> returned.</summary>
    public Action<SceneObject>? closeLoadingPopup;

    private readonly List<KitScene> scenes = [];
    private SceneObject? activeRoot;
    private KitScene? activeScene;
    private PendingLoad? pending;
    private float loadProgress;
    private SceneObject? loadingPopup;
    private bool isLoading;

    private static SceneLoader? instance;

    static SceneLoader() => ProcessStatics.OnReset(() => instance = null);

    public static SceneLoader? Instance => instance;

    public bool IsLoading => isLoading;

    /// <summary>The displayed progress of the current load, 0..1.</summary>
    public float LoadProgress => loadProgress;

    /// <summary>The content root of the active kit scene, or null before the first load.</summary>
    public SceneObject? ActiveRoot => activeRoot;

    /// <summary>How many kit scenes are listed; the last build index is one less.</summary>
    public int SceneCount => scenes.Count;

    /// <summary>The kit scene shown now, or null before the first load.</summary>
    protected KitScene? ActiveScene => activeScene;

    protected override void Awake()
    {
        if (!TryClaimInstance())
            SceneObject.Destroy(SceneObject);
    }

    protected override void OnDestroy()
    {
        LetHeldSceneIn();
        ReleaseInstance();
    }

    /// <summary>Lists a scene's builder; its build index is its place in the list.</summary>
    public KitScene RegisterScene(string name, Action<SceneObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (scenes.Exists(s => s.Name == name))
            throw new InvalidOperationException($"A kit scene named '{name}' is registered already; give the new one another name.");
        var scene = new KitScene(name, scenes.Count, build);
        scenes.Add(scene);
        return scene;
    }

    public static string GetActiveSceneName() => Instance?.activeScene?.Name ?? "";

    public static int GetActiveSceneIndex() => Instance?.activeScene?.BuildIndex ?? -1;

    public void LoadScene(int scene) => LoadScene(scene, null, null);

    public void LoadScene(int scene, Action? completeCallBack) => LoadScene(scene, null, completeCallBack);

    public void LoadScene(int scene, Action<float>? progresUpdate, Action? completeCallBack)
    {
        if (scene < 0 || scene >= scenes.Count)
        {
            Log.Error($"SceneLoader: no kit scene has build index {scene}; {scenes.Count} are registered.");
            return;
        }

        // Two loads would share the loader's progress and popup; the second is refused.
        if (isLoading)
        {
            Log.Warning($"SceneLoader: '{scenes[scene].Name}' was asked for while '{pending?.Scene.Name}' is loading; it is not loaded.");
            return;
        }

        LoadAsync(scenes[scene], progresUpdate, completeCallBack, DestroyCancellation).Forget($"loading the kit scene '{scenes[scene].Name}'");
    }

    public void LoadScene(string sceneName)
    {
        int index = scenes.FindIndex(s => s.Name == sceneName);
        if (index < 0)
        {
            Log.Error($"SceneLoader: no kit scene is named '{sceneName}'.");
            return;
        }

        LoadScene(index);
    }

    public void ReloadScene() => ReloadScene(true);

    public void ReloadScene(bool withLoaderPopup)
    {
        if (activeScene is not { } scene)
        {
            Log.Error("SceneLoader: there is no active kit scene to reload.");
            return;
        }

        if (withLoaderPopup)
        {
            LoadScene(scene.BuildIndex);
            return;
        }

        if (Build(scene) is { } load)
            Activate(load);
    }

    /// <summary>Becomes the one live loader of its kit; false when another already is (this one then removes itself).</summary>
    protected virtual bool TryClaimInstance() => KitInstance.Claim(ref instance, this);

    protected virtual void ReleaseInstance() => KitInstance.Release(ref instance, this);

    private static string FormatLoadTime(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
