using Varlo;

namespace Varlone;

/// <summary>
/// The touch source fed by the screen's pointer events on the pad's own element instead of polling: one pointer at a
/// time reaches the receivers on the 2D colliders under it. A scene uses it or the <see cref="TouchManager"/>.
/// </summary>
public sealed class TouchPad : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool onlyTopCollider = true;

    public Action<TouchPadEventArgs>? onPointerDown;
    public Action<TouchPadEventArgs>? onDrag;
    public Action<TouchPadEventArgs>? onPointerUp;

    public int pointerId = int.MinValue;
    public List<Collider2D> lastHits = [];
    public List<Collider2D> currentHits = [];
    public TouchPadEventArgs eventArgs = new();

    private Vector2 lastPosition;
    private bool isTouched;

    private static TouchPad? instance;

    static TouchPad() => ProcessStatics.OnReset(() => instance = null);

    public static TouchPad? Instance => instance;

    public bool TouchEnabled { get; private set; } = true;

    public bool IsTouched => isTouched;

    public Vector2 Position { get; private set; }

    public Vector2 ScreenDelta => Position - lastPosition;

    public Camera? Camera => EngineLoop.Current?.Rendering.MainCamera;

    /// <summary>The pointer's world point at depth 0; the zero vector without a main camera.</summary>
    public Vector3 WorldPosition => Camera is { } camera ? TouchPadEventArgs.WorldPointOf(camera, Position) : Vector3.Zero;

    protected override void Awake() => KitInstance.ClaimOrRemove(ref instance, this);

    protected override void OnDestroy() => KitInstance.Release(ref instance, this);

    public void SetTouchActivity(bool activity) => TouchEnabled = activity;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Varlo.TouchPad.TakesPress(pointer, TouchEnabled, ref isTouched))
            return;
        eventArgs = new TouchPadEventArgs();
        lastPosition = Position = pointer.Position;
        pointerId = pointer.PointerId;
        SetTouch(TouchPhase.Began);
        lastHits = [.. eventArgs.hits];
        TouchHits.Press(lastHits, eventArgs);
        onPointerDown?.Invoke(eventArgs);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!TouchEnabled || pointer.PointerId != pointerId)
            return;
        MoveTo(pointer.Position);
        TouchHits.Cross(lastHits, currentHits, eventArgs);
        lastHits = currentHits;
        onDrag?.Invoke(eventArgs);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (Release(pointer))
            onPointerUp?.Invoke(eventArgs);
    }

    /// <summary>Begin-drag to the colliders of the press; the pointer events do not call it on their own.</summary>
    public void BeginDrag(PointerEvent pointer)
    {
        if (TouchEnabled && pointer.PointerId == pointerId)
        {
            MoveTo(pointer.Position);
            TouchHits.BeginDrag(lastHits, eventArgs);
            onDrag?.Invoke(eventArgs);
        }

        lastHits = currentHits;
    }

    /// <summary>Ends the touch as a release would, without raising <see cref="onPointerUp"/>.</summary>
    public void PointerExit(PointerEvent pointer) => Release(pointer);

    public void Drop(PointerEvent pointer)
    {
    }

    private void MoveTo(Vector2 position)
    {
        Position = position;
        SetTouch(TouchPhase.Moved);
        lastPosition = Position;
        currentHits = [.. eventArgs.hits];
    }

    private bool Release(PointerEvent pointer)
    {
        isTouched = false;
        if (!TouchEnabled || pointer.PointerId != pointerId)
            return false;
        pointerId = int.MinValue; // let go here, so a release after an exit is not a second one
        Position = pointer.Position;
        SetTouch(TouchPhase.Ended);
        lastPosition = Position;
        TouchHits.Up(lastHits, eventArgs);
        foreach (var hit in eventArgs.hits)
        {
            if (!lastHits.Contains(hit))
                TouchHits.Up([hit], eventArgs);
            TouchHits.Drop(hit, eventArgs);
        }

        lastHits = [];
        currentHits = [];
        return true;
    }

    private void SetTouch(TouchPhase phase) => eventArgs.SetTouch(Position, Position - lastPosition, phase, onlyTopCollider, SceneObject);
}
