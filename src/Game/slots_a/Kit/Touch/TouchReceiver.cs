namespace Varlo;

/// <summary>
/// A touchable object of the kit: the touch sources tell every enabled receiver on a collider's object of the press,
/// the drag, the crossing of its collider and the release. Subclasses react by subscribing to the events.
/// </summary>
public class TouchReceiver : Component
{
    /// <summary>An object bound to the receiver by the scene that places it.</summary>
    public SceneObject? linkedObject;

    public event Action<TouchPadEventArgs>? PointerDownEvent;
    public event Action<TouchPadEventArgs>? DragBeginEvent;
    public event Action<TouchPadEventArgs>? DragEnterEvent;
    public event Action<TouchPadEventArgs>? DragExitEvent;
    public event Action<TouchPadEventArgs>? DragDropEvent;
    public event Action<TouchPadEventArgs>? PointerUpEvent;
    public event Action<TouchPadEventArgs>? DragEvent;

    public void PointerDown(TouchPadEventArgs tpea) => PointerDownEvent?.Invoke(tpea);

    public void DragBegin(TouchPadEventArgs tpea) => DragBeginEvent?.Invoke(tpea);

    public void DragEnter(TouchPadEventArgs tpea) => DragEnterEvent?.Invoke(tpea);

    public void DragExit(TouchPadEventArgs tpea) => DragExitEvent?.Invoke(tpea);

    public void DragDrop(TouchPadEventArgs tpea) => DragDropEvent?.Invoke(tpea);

    public void PointerUp(TouchPadEventArgs tpea) => PointerUpEvent?.Invoke(tpea);

    public void Drag(TouchPadEventArgs tpea) => DragEvent?.Invoke(tpea);

    public SceneObject? GetLinkedObject() => linkedObject;

    public SceneObject GetOwnObject() => SceneObject;

    /// <summary>Whether <paramref name="collider"/> can still be told anything: neither it nor its object is destroyed or about to be.</summary>
    internal static bool IsLive(Collider2D collider) =>
        !collider.IsDestroyed && collider.SceneObject is { IsDestroyed: false, IsDestroyPending: false };

    /// <summary>Tells every enabled receiver on a live collider's object; an inactive object hears nothing.</summary>
    internal static void Send(Collider2D collider, TouchPadEventArgs tpea, Action<TouchReceiver, TouchPadEventArgs> notify) =>
        SendTo(collider, tpea, notify);

    /// <summary>Tells every enabled <typeparamref name="TReceiver"/> on a live collider's object; an inactive object hears nothing.</summary>
    internal static void SendTo<TReceiver, TArgs>(Collider2D collider, TArgs args, Action<TReceiver, TArgs> notify)
        where TReceiver : Component
    {
        if (!IsLive(collider) || !collider.SceneObject.ActiveInHierarchy)
            return;
        var components = collider.SceneObject.Components;
        // Indexed: a receiver may add components from its handler.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is TReceiver { IsActiveAndEnabled: true } receiver)
                notify(receiver, args);
        }
    }
}
