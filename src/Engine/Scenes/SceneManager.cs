namespace Engine.Scenes;

/// <summary>Scenes registered by name as C# builders, loaded singly or additively and unloaded.</summary>
public sealed class SceneManager
{
    /// <summary>Name of the scene that holds objects kept across scene loads.</summary>
    public const string KeptSceneName = "KeptAcrossLoads";

    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> loaded = [];
    private readonly Dictionary<string, Scene> builtAhead = new(StringComparer.Ordinal);
    private readonly EngineLoop loop;

    internal SceneManager(EngineLoop loop)
    {
        this.loop = loop;
        KeptAcrossLoads = new Scene(KeptSceneName, loop) { IsLoaded = true };
    }

    /// <summary>Raised once a loaded scene's objects exist and their creation hooks ran.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Raised after a scene's objects were destroyed.</summary>
    public event Action<Scene>? SceneUnloaded;

    /// <summary>The scene that keeps its objects across loads; never unloaded.</summary>
    public Scene KeptAcrossLoads { get; }

    /// <summary>Loaded scenes in load order (not the kept scene).</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene marked active: the last single load, or the one given to <see cref="SetActive"/>. Objects never go to it by themselves.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>Registers (or replaces) the builder of scene <paramref name="name"/>.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        builders[name] = builder;
    }

    /// <summary>The names of every registered scene.</summary>
    public IReadOnlyCollection<string> RegisteredNames => builders.Keys;

    /// <summary>Whether a scene of that name is registered.</summary>
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The loaded scene named <paramref name="name"/>, or null.</summary>
    public Scene? GetByName(string name) => loaded.FirstOrDefault(s => s.Name == name);

    /// <summary>Whether a scene of that name is loaded (or loading).</summary>
    public bool IsLoaded(string name) => GetByName(name) != null;

    /// <summary>Marks <paramref name="scene"/> as the active scene.</summary>
    public void SetActive(Scene scene)
    {
        if (!loaded.Contains(scene))
            throw new InvalidOperationException($"Scene '{scene.Name}' is not loaded; load it before making it active.");
        ActiveScene = scene;
    }

    /// <summary>Starts loading scene <paramref name="name"/>; null (and a log line) when it is not registered.</summary>
    public SceneOperation? LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!builders.TryGetValue(name, out var builder))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it is not registered.");
            return null;
        }

        var operation = new SceneOperation(name);
        RunLoadAsync(name, builder, mode, operation).Forget($"loading scene '{name}'");
        return operation;
    }

    /// <summary>
    /// Runs the builder of scene <paramref name="name"/> now, ahead of its load: the objects exist but stay inactive (no
    /// hook runs, nothing finds them) until the next <see cref="LoadAsync"/> of that name takes them, which then loads
    /// later in the same frame (after the caller's own work) instead of two frames later. False (and nothing kept) when the scene is not registered, is loaded, was built ahead
    /// already or its builder failed; the load then builds it as usual.
    /// </summary>
    public bool BuildAhead(string name)
    {
        if (!builders.TryGetValue(name, out var builder) || IsLoaded(name) || builtAhead.ContainsKey(name))
            return false;
        var scene = new Scene(name, loop) { IsBuiltAhead = true };
        try
        {
            builder(scene);
        }
        catch (Exception e)
        {
            Log.Exception($"Scene '{name}' failed to build ahead of its load; its load builds it again", e);
            Discard(scene);
            return false;
        }

        builtAhead[name] = scene;
        return true;
    }

    /// <summary>Starts unloading scene <paramref name="name"/>; null when it is not loaded.</summary>
    public SceneOperation? UnloadAsync(string name)
    {
        var scene = GetByName(name);
        if (scene is null)
            return null;
        var operation = new SceneOperation(name);
        RunUnloadAsync(scene, operation).Forget($"unloading scene '{name}'");
        return operation;
    }

    /// <summary>Creates an empty scene named <paramref name="name"/>, loaded at once beside the others (for objects made at run time, and tests).</summary>
    /// <exception cref="InvalidOperationException">When a scene of that name is loaded.</exception>
    public Scene CreateScene(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (IsLoaded(name) || name == KeptSceneName)
            throw new InvalidOperationException($"A scene named '{name}' is loaded already; give the new scene another name.");
        var scene = new Scene(name, loop) { IsLoaded = true };
        loaded.Add(scene);
        return scene;
    }

    /// <summary>Every component of <typeparamref name="T"/> in the loaded scenes and the kept scene (a walk of every object: not for every frame).</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        loaded.ToArray().Prepend(KeptAcrossLoads).SelectMany(s => s.GetComponents<T>(includeInactive)).ToList();

    /// <summary>The first component of <typeparamref name="T"/> in the loaded scenes, or null.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The active objects tagged <paramref name="tag"/> in the loaded scenes and the kept scene, in hierarchy order (a walk of every object).</summary>
    public List<SceneObject> FindAllWithTag(string tag)
    {
        ArgumentNullException.ThrowIfNull(tag);
        var found = new List<SceneObject>();
        foreach (var scene in loaded.ToArray().Prepend(KeptAcrossLoads))
        {
            foreach (var root in scene.RootObjects)
                CollectTagged(root.Transform, tag, found);
        }

        return found;
    }

    private static void CollectTagged(Transform at, string tag, List<SceneObject> found)
    {
        if (!at.SceneObject.ActiveInHierarchy)
            return;
        if (at.SceneObject.CompareTag(tag))
            found.Add(at.SceneObject);
        var children = at.Children;
        for (int i = 0; i < children.Count; i++) // looked up by game code each frame: no enumerator
            CollectTagged(children[i], tag, found);
    }

    private async Task RunLoadAsync(string name, Action<Scene> builder, LoadSceneMode mode, SceneOperation operation)
    {
        // A scene built ahead only wakes: later in the frame of the call (never inside it); a build waits for the next frame.
        if (builtAhead.ContainsKey(name))
            await LaterThisFrame();
        else
            await Wait.NextFrame();
        if (mode == LoadSceneMode.Single)
        {
            foreach (var old in loaded.ToArray())
                UnloadNow(old);
        }

        if (builtAhead.Remove(name, out var ready))
        {
            loaded.Add(ready);
            ready.IsBuiltAhead = false;
            foreach (var root in ready.RootObjects.ToArray())
            {
                root.OnHierarchyActiveChanged();
                loop.UI.Canvases.OnHierarchyChanged(root);
            }

            MarkLoaded(ready, mode, operation);
            return;
        }

        var scene = new Scene(name, loop);
        loaded.Add(scene);
        try
        {
            builder(scene);
        }
        catch (Exception e)
        {
            Log.Exception($"Scene '{name}' failed to build", e);
            UnloadNow(scene);
            operation.Fail(e);
            return;
        }

        operation.Progress = 0.9f;
        await Wait.NextFrame();
        MarkLoaded(scene, mode, operation);
    }

    private Task LaterThisFrame()
    {
        var later = new TaskCompletionSource();
        loop.Context.Post(static state => ((TaskCompletionSource)state!).SetResult(), later);
        return later.Task;
    }

    private void MarkLoaded(Scene scene, LoadSceneMode mode, SceneOperation operation)
    {
        scene.IsLoaded = true;
        if (mode == LoadSceneMode.Single || ActiveScene is null)
            ActiveScene = scene;
        SceneLoaded?.Invoke(scene, mode);
        operation.Complete();
    }

    private void Discard(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
            loop.DestroyTree(root);
        scene.IsBuiltAhead = false;
        scene.IsUnloaded = true;
    }

    private async Task RunUnloadAsync(Scene scene, SceneOperation operation)
    {
        operation.Progress = 0.5f;
        await Wait.NextFrame();
        if (loaded.Contains(scene))
            UnloadNow(scene);
        operation.Complete();
    }

    private void UnloadNow(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
            loop.DestroyTree(root);
        loaded.Remove(scene);
        scene.IsLoaded = false;
        scene.IsUnloaded = true;
        if (ActiveScene == scene)
            ActiveScene = loaded.LastOrDefault(s => s.IsLoaded);
        SceneUnloaded?.Invoke(scene);
    }
}
