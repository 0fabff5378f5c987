using System.Buffers;

namespace Engine.Scenes;

/// <summary>A named object in a scene: a transform, an active flag and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool activeInHierarchy;

    /// <summary>
    /// Creates an active object at the root of a scene or under a parent (pass a <see cref="Scenes.Scene"/>, a
    /// <see cref="Scenes.Transform"/> or a <see cref="SceneObject"/>). It goes exactly there, whenever it is created.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the scene is unloaded or the parent destroyed.</exception>
    public SceneObject(string name, ObjectParent parent)
    {
        ArgumentNullException.ThrowIfNull(name);
        var scene = parent.Scene;
        if (scene.IsUnloaded)
            throw new InvalidOperationException($"Scene '{scene.Name}' is unloaded; '{name}' cannot be created in it. Stop the work that builds it when the scene unloads.");
        if (parent.Transform is { SceneObject.IsDestroyed: true } destroyed)
            throw new InvalidOperationException($"'{destroyed.SceneObject.Name}' is destroyed; '{name}' cannot be created under it.");
        Loop = scene.Loop;
        Name = name;
        Transform = new Transform(this);
        Scene = scene;
        if (parent.Transform is { } transform)
            Transform.SetParent(transform, keepWorldPlacement: false);
        else
            scene.AddRoot(this);
        activeInHierarchy = ComputeActiveInHierarchy();
    }

    /// <summary>The object's name; searches by name match it exactly.</summary>
    public string Name { get; set; }

    /// <summary>A free tag ("Player", …) for look-ups.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The render and ray-cast layer.</summary>
    public int Layer { get; set; }

    /// <summary>The object's placement and hierarchy.</summary>
    public Transform Transform { get; }

    /// <summary>The scene that holds the object.</summary>
    public Scene Scene { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and every parent active too.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Set once the end-of-frame destroy has run.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Set from the call to <see cref="Destroy(SceneObject)"/> until the destroy runs at the end of the frame.</summary>
    public bool IsDestroyPending { get; private set; }

    /// <summary>The components attached, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's path from its scene root, for log lines.</summary>
    public string Path => Transform.Parent is null ? Name : $"{Transform.Parent.SceneObject.Path}/{Name}";

    internal EngineLoop Loop { get; }

    /// <summary>Whether the object's <see cref="Tag"/> is <paramref name="tag"/> (exact, case-sensitive).</summary>
    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Sets the object's own active flag; components are enabled or disabled with it.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        activeSelf = value;
        OnHierarchyActiveChanged();
        Loop.UI.Canvases.OnHierarchyChanged(this);
    }

    /// <summary>Attaches <paramref name="component"/>; its creation hook runs now if the object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Name}' is destroyed; components cannot be added to it.");
        if (component.IsAttached)
            throw new InvalidOperationException($"The {typeof(T).Name} is already attached to an object; create a new one.");
        component.Attach(this);
        components.Add(component);
        Loop.OnAttached(component);
        if (activeInHierarchy)
            Loop.Activate(component);
        return component;
    }

    /// <summary>Creates and attaches a <typeparamref name="T"/>.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>The first component assignable to <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.IsDestroyedComponent)
                return match;
        }

        return null;
    }

    /// <summary>
    /// Destroys <paramref name="component"/> now: its disable and destroy hooks run and it leaves this object, so a
    /// component of the same type added next is the one found.
    /// </summary>
    /// <exception cref="InvalidOperationException">When the component is attached to another object.</exception>
    public void RemoveComponent(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!components.Contains(component))
            throw new InvalidOperationException($"The {component.GetType().Name} is not attached to '{Name}'; remove it from its own object.");
        Loop.DestroyComponent(component);
        components.Remove(component);
    }

    /// <summary>Whether a component assignable to <typeparamref name="T"/> is attached.</summary>
    public bool TryGetComponent<T>(out T? component) where T : class => (component = GetComponent<T>()) != null;

    /// <summary>The first <typeparamref name="T"/> on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        if (GetComponent<T>() is { } own)
            return own;
        // Indexed: callers search every frame, and a foreach over the read-only list would box an enumerator each time.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.GetComponentInChildren<T>(includeInactive) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this object and its descendants, in hierarchy order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetComponentsInChildren{T}(bool)"/>, into <paramref name="found"/> (cleared first): a caller that asks often keeps its list.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(found);
        found.Clear();
        Collect(this, found, includeInactive);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or one of its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<T>() is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Moves this root object into the scene that is kept when other scenes load and unload.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent != null)
            Transform.SetParent(null);
        Scene.RemoveRoot(this);
        MoveToScene(Loop.Scenes.KeptAcrossLoads);
        Scene.AddRoot(this);
        OnHierarchyActiveChanged(); // out of a scene built ahead, it wakes now
    }

    /// <summary>Destroys <paramref name="target"/> and its children at the end of the frame.</summary>
    public static void Destroy(SceneObject? target)
    {
        if (target is null || target.IsDestroyed || target.IsDestroyPending)
            return;
        target.IsDestroyPending = true;
        target.Loop.QueueDestroy(target);
    }

    /// <summary>Destroys <paramref name="target"/> and its children now.</summary>
    public static void DestroyNow(SceneObject? target)
    {
        if (target is null || target.IsDestroyed)
            return;
        target.Loop.DestroyTree(target);
    }

    /// <summary>Whether <paramref name="target"/> is null or destroyed.</summary>
    public static bool IsNullOrDestroyed(SceneObject? target) => target is null || target.IsDestroyed;

    internal void OnHierarchyActiveChanged()
    {
        bool now = ComputeActiveInHierarchy();
        if (now != activeInHierarchy)
        {
            activeInHierarchy = now;
            // A hook may add or remove components: the ones there now are told, from a rented copy.
            int count = components.Count;
            var snapshot = ArrayPool<Component>.Shared.Rent(count);
            components.CopyTo(snapshot);
            try
            {
                for (int i = 0; i < count; i++)
                    Loop.OnComponentEnabledChanged(snapshot[i]);
            }
            finally
            {
                ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
            }
        }

        var children = Transform.Children;
        if (children.Count == 0)
            return;
        var copy = ArrayPool<Transform>.Shared.Rent(children.Count);
        int childCount = children.Count;
        for (int i = 0; i < childCount; i++)
            copy[i] = children[i];
        try
        {
            for (int i = 0; i < childCount; i++)
                copy[i].SceneObject.OnHierarchyActiveChanged();
        }
        finally
        {
            ArrayPool<Transform>.Shared.Return(copy, clearArray: true);
        }
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children)
            child.SceneObject.MoveToScene(scene);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsDestroyPending = false;
        activeInHierarchy = false;
    }

    internal void RemoveComponentEntry(Component component) => components.Remove(component);

    internal void DetachFromScene()
    {
        Transform.DetachForDestroy();
        if (Transform.Parent is null)
            Scene.RemoveRoot(this);
    }

    // A root of a scene built ahead stays inactive until that scene loads.
    private bool ComputeActiveInHierarchy() =>
        activeSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? !Scene.IsBuiltAhead);

    private static void Collect<T>(SceneObject node, List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !node.ActiveInHierarchy)
            return;
        foreach (var c in node.components)
        {
            if (c is T match && !c.IsDestroyedComponent)
                found.Add(match);
        }

        var children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Collect(children[i].SceneObject, found, includeInactive);
    }
}
