namespace Engine.Audio;

/// <summary>The ears of the scene: 3D sources fade and pan by their place relative to this object. The last one enabled listens.</summary>
public sealed class AudioListener : Component
{
    /// <inheritdoc/>
    protected override void OnEnable() => AudioSystem.For(SceneObject.Loop).AddListener(this);

    /// <inheritdoc/>
    protected override void OnDisable() => AudioSystem.For(SceneObject.Loop).RemoveListener(this);
}
