namespace Varlone;

/// <summary>
/// The base of every touchable sprite of the machine: the touch sources call its operations for the press, the drag,
/// the crossing of its collider and the release, and each raises the delegate of the same name.
/// </summary>
public class TouchReceiver : Component
{
    /// <summary>The object the receiver stands for, bound by the template that places it.</summary>
    public SceneObject? targetObject;

    public Action<TouchPadEventArgs>? onPointerDown;
    public Action<TouchPadEventArgs>? onBeginDrag;
    public Action<TouchPadEventArgs>? onDrag;
    public Action<TouchPadEventArgs>? onDragEnter;
    public Action<TouchPadEventArgs>? onDragExit;
    public Action<TouchPadEventArgs>? onDragDrop;
    public Action<TouchPadEventArgs>? onPointerUp;

    public void PointerDown(TouchPadEventArgs tpea) => onPointerDown?.Invoke(tpea);

    public void BeginDrag(TouchPadEventArgs tpea) => onBeginDrag?.Invoke(tpea);

    public void Drag(TouchPadEventArgs tpea) => onDrag?.Invoke(tpea);

    public void DragEnter(TouchPadEventArgs tpea) => onDragEnter?.Invoke(tpea);

    public void DragExit(TouchPadEventArgs tpea) => onDragExit?.Invoke(tpea);

    public void DragDrop(TouchPadEventArgs tpea) => onDragDrop?.Invoke(tpea);

    public void PointerUp(TouchPadEventArgs tpea) => onPointerUp?.Invoke(tpea);

    public SceneObject? GetTargetObject() => targetObject;

    public SceneObject GetOwnObject() => SceneObject;

    internal static bool IsLive(Collider2D collider) => Varlo.TouchReceiver.IsLive(collider);

    /// <summary>Runs <paramref name="notify"/> on every enabled receiver of the collider's object.</summary>
    internal static void Send(Collider2D collider, TouchPadEventArgs tpea, Action<TouchReceiver, TouchPadEventArgs> notify) =>
        Varlo.TouchReceiver.SendTo(collider, tpea, notify);
}
