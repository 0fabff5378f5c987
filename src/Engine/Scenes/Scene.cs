namespace Engine.Scenes;

/// <summary>A named set of root objects, loaded and unloaded as one.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name, EngineLoop loop)
    {
        Name = name;
        Loop = loop;
    }

    /// <summary>The name the scene was registered under.</summary>
    public string Name { get; }

    /// <summary>Set once all its objects exist and their creation hooks ran; cleared on unload.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Set once the scene was unloaded (or failed to build); no object can be created in it after that.</summary>
    public bool IsUnloaded { get; internal set; }

    /// <summary>Set while the scene is built ahead of its load: its objects exist but are inactive, and it is not among the loaded scenes.</summary>
    public bool IsBuiltAhead { get; internal set; }

    /// <summary>The root objects, in order.</summary>
    public IReadOnlyList<SceneObject> RootObjects => roots;

    /// <summary>The first object named <paramref name="name"/>, searched depth first from the roots.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in roots)
        {
            if (root.Transform.FindRecursive(name) is { } hit)
                return hit.SceneObject;
        }

        return null;
    }

    /// <summary>Every component of <typeparamref name="T"/> in the scene, in hierarchy order.</summary>
    public List<T> GetComponents<T>(bool includeInactive = false) where T : class =>
        roots.ToArray().SelectMany(r => r.GetComponentsInChildren<T>(includeInactive)).ToList();

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal EngineLoop Loop { get; }

    internal void AddRoot(SceneObject obj)
    {
        if (!roots.Contains(obj))
            roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int IndexOfRoot(SceneObject obj) => roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        if (!roots.Remove(obj))
            return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }
}
