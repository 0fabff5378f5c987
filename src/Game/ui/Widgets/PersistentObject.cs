namespace UI.Widgets;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistentObject : Component
{
    protected override void Awake() => SceneObject.KeepAcrossLoads();
}
