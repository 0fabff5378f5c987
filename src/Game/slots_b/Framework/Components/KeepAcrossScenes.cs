namespace Varlone;

/// <summary>Keeps its object when another scene loads.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void Awake() => SceneObject.KeepAcrossLoads();
}
