namespace Engine.Scenes;

/// <summary>
/// Where a new object goes: under a parent (in the parent's scene), or at the root of a given scene. Scene builders
/// pass the scene they were given, templates the parent they were given; there is no ambient scene to fall back on.
/// </summary>
public readonly struct ObjectParent
{
    private readonly Scene? scene;

    private ObjectParent(Scene scene, Transform? transform)
    {
        this.scene = scene;
        Transform = transform;
    }

    /// <summary>The scene the object goes to.</summary>
    public Scene Scene =>
        scene ?? throw new InvalidOperationException($"No scene or parent was given; pass the scene being built or a parent {nameof(Scenes.Transform)}.");

    /// <summary>The parent transform, or null for the scene's root.</summary>
    public Transform? Transform { get; }

    /// <summary>The root of <paramref name="scene"/>.</summary>
    public static implicit operator ObjectParent(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return new ObjectParent(scene, null);
    }

    /// <summary>Under <paramref name="parent"/>, in its scene.</summary>
    public static implicit operator ObjectParent(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return new ObjectParent(parent.SceneObject.Scene, parent);
    }

    /// <summary>Under <paramref name="parent"/>'s transform, in its scene.</summary>
    public static implicit operator ObjectParent(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return parent.Transform;
    }
}
