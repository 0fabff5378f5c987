namespace Varlo;

/// <summary>A scene-object template of the machine (a tile, an effect): a builder that makes a fresh copy under a parent.</summary>
public sealed class ObjectTemplate
{
    private readonly Func<ObjectParent, SceneObject> build;

    public ObjectTemplate(string name, Func<ObjectParent, SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>A new copy under <paramref name="parent"/> where the template puts it.</summary>
    public SceneObject Build(ObjectParent parent) => build(parent);

    /// <summary>A new copy under <paramref name="parent"/> at the world <paramref name="position"/> and <paramref name="rotation"/>.</summary>
    public SceneObject Instantiate(ObjectParent parent, Vector3 position, Quaternion rotation)
    {
        var copy = build(parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }
}
