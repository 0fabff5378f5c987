namespace Varlone;

/// <summary>Makes objects from its template: under itself, or at its position on its own in the scene.</summary>
public sealed class ObjectSpawner : Component
{
    /// <summary>The template's resource path; nothing is made while it is unset.</summary>
    public string? template;

    public SceneObject? Spawn() => template is null ? null : Resources.Instantiate(template, SceneObject);

    public SceneObject? SpawnAtPosition()
    {
        if (template is null || Resources.Instantiate(template, SceneObject.Scene) is not { } spawned)
            return null;
        spawned.Transform.Position = Transform.Position;
        spawned.Transform.Rotation = Quaternion.Identity;
        return spawned;
    }
}
