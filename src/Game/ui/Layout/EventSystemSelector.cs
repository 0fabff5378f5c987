namespace UI.Layout;

/// <summary>Selects its object each time it is enabled, so keyboard and gamepad navigation start there.</summary>
public sealed class EventSystemSelector : Component
{
    protected override void OnEnable() => EngineLoop.Current?.UI.SetSelected(SceneObject);
}
