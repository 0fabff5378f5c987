/*
 * Passes on the pointer events of the PointerRelay on the same object, which Awake finds or adds.
 * Each handler looks up its event only when the relay fires, so listeners may subscribe before or
 * after Awake.
 */
namespace UI.Widgets;

/// <summary>Relays the pointer notifications of its object as events, at once and unfiltered; it keeps no timing.</summary>
public sealed class PointerEventButton : Component
{
    private PointerRelay? relay;

    public event Action<PointerInfo>? PointerDown;

    public event Action<PointerInfo>? PointerUp;

    public event Action<PointerInfo>? PointerEntered;

    public event Action<PointerInfo>? PointerExited;

    public event Action<PointerInfo>? Clicked;

    protected override void Awake()
    {
        // A relay already on the object is reused, so its other listeners share one source.
        relay = GetComponent<PointerRelay>() ?? SceneObject.AddComponent(new PointerRelay());
        relay.PointerDown += info => PointerDown?.Invoke(info);
        relay.PointerUp += info => PointerUp?.Invoke(info);
        relay.PointerEntered += info => PointerEntered?.Invoke(info);
        relay.PointerExited += info => PointerExited?.Invoke(info);
        relay.Clicked += info => Clicked?.Invoke(info);
    }
}
