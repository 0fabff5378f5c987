namespace UI.Widgets;

/// <summary>Raises its events as the pointer enters and leaves its object.</summary>
public sealed class HoverHandler : Component
{
    public event Action? PointerEntered;

    public event Action? PointerExited;

    protected override void Awake()
    {
        var relay = GetComponent<PointerRelay>() ?? SceneObject.AddComponent(new PointerRelay());
        relay.PointerEntered += _ => PointerEntered?.Invoke();
        relay.PointerExited += _ => PointerExited?.Invoke();
    }
}
