using Varlo;

namespace Varlone;

/// <summary>
/// Reads the mouse's left button and the first touch every frame and sends the press, the drag steps and the
/// release to the receivers on the 2D colliders under the pointer.
/// </summary>
public sealed class TouchManager : Component
{
    /// <summary>The finger id that stands for the mouse.</summary>
    public const int MouseFingerId = 10;

    public bool onlyTopCollider = true;

    public Action<TouchPadEventArgs>? onTouchBegan;
    public Action<TouchPadEventArgs>? onTouchMoved;

    /// <summary>Raised at the end step of a touch that reached its receivers.</summary>
    public Action<TouchPadEventArgs>? onTouchEnded;

    public int fingerId = -1;
    public List<Collider2D> lastHits = [];
    public List<Collider2D> currentHits = [];
    public TouchPadEventArgs eventArgs = new();
    public bool dragStarted;

    private readonly FirstTouchPhase firstTouch = new();
    private Vector2 lastPosition;

    private static TouchManager? instance;

    static TouchManager() => ProcessStatics.OnReset(() => instance = null);

    public static TouchManager? Instance => instance;

    public bool TouchEnabled { get; private set; } = true;

    public bool IsTouching { get; private set; }

    public Vector2 Position { get; private set; }

    public Vector2 ScreenDelta => Position - lastPosition;

    public Vector3 WorldPosition =>
        EngineLoop.Current?.Rendering.MainCamera is { } camera ? TouchPadEventArgs.WorldPointOf(camera, Position) : Vector3.Zero;

    protected override void Awake() => KitInstance.ClaimOrRemove(ref instance, this);

    protected override void Update()
    {
        if (InputSystem.CurrentDevices is not { } devices || Instance != this)
            return;
        var mouse = devices.MouseButtons;
        TouchPoint? touch = devices.Touches.Count > 0 ? devices.Touches[0] : null;
        var phase = touch is { } first ? firstTouch.PhaseOf(first) : TouchPhase.Canceled;
        if (!IsTouching && (touch is not null || mouse.WasPressed(MouseButton.Left)))
            Begin(devices, touch, phase);
        else if (TouchEnabled && IsTouching && (mouse.IsHeld(MouseButton.Left) || (phase == TouchPhase.Moved && touch?.Id == fingerId)))
            Move(mouse.IsHeld(MouseButton.Left) ? devices.MousePosition : touch!.Value.Position); // a moved phase means a touch
        else if (IsTouching && (MouseWentUp(mouse) || (phase is TouchPhase.Ended or TouchPhase.Canceled && touch is not null)))
            End(MouseWentUp(mouse) ? (MouseFingerId, devices.MousePosition) : (touch!.Value.Id, touch.Value.Position));
        else if (!IsTouching && fingerId != -1)
            Lose();
        firstTouch.Remember(devices.Touches);
    }

    protected override void OnDestroy() => KitInstance.Release(ref instance, this);

    public void SetTouchActivity(bool activity) => TouchEnabled = activity;

    // A click released within the frame of its press ends in the next frame instead of waiting for the next press.
    private bool MouseWentUp(ButtonSet<MouseButton> mouse) =>
        mouse.WasReleased(MouseButton.Left) || (fingerId == MouseFingerId && !mouse.IsHeld(MouseButton.Left));

    // A touch first seen past its began phase keeps the press in progress but reaches no one.
    private void Begin(InputDevices devices, TouchPoint? touch, TouchPhase phase)
    {
        IsTouching = true;
        if (!TouchEnabled)
            return;
        var position = devices.MousePosition;
        if (devices.MouseButtons.WasPressed(MouseButton.Left))
        {
            fingerId = MouseFingerId;
        }
        else
        {
            if (phase != TouchPhase.Began)
                return;
            (fingerId, position) = (touch!.Value.Id, touch.Value.Position); // Begin runs only with a touch or a mouse press
        }

        eventArgs = new TouchPadEventArgs();
        Position = lastPosition = position;
        eventArgs.SetTouch(position, Vector2.Zero, TouchPhase.Began, onlyTopCollider);
        lastHits = [.. eventArgs.hits];
        TouchHits.Press(lastHits, eventArgs);
        onTouchBegan?.Invoke(eventArgs);
        dragStarted = false;
    }

    // A held mouse button is a moved step every frame, moved or not.
    private void Move(Vector2 position)
    {
        Position = position;
        eventArgs.SetTouch(position, position - lastPosition, TouchPhase.Moved, onlyTopCollider);
        lastPosition = Position;
        currentHits = [.. eventArgs.hits];
        if (!dragStarted)
        {
            TouchHits.BeginDrag(lastHits, eventArgs);
            dragStarted = true;
        }

        TouchHits.Cross(lastHits, currentHits, eventArgs);
        lastHits = currentHits;
        onTouchMoved?.Invoke(eventArgs);
    }

    // Every collider the touch holds or ends on hears pointer-up once (the buttons count each as the end of a press), and
    // the ones under the release then the drop.
    private void End((int Id, Vector2 Position) pointer)
    {
        IsTouching = false;
        if (!TouchEnabled || (pointer.Id != MouseFingerId && pointer.Id != fingerId))
            return;
        Position = pointer.Position;
        eventArgs.SetTouch(Position, Position - lastPosition, TouchPhase.Ended, onlyTopCollider);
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
        onTouchEnded?.Invoke(eventArgs);
    }

    // A touch whose end was never seen (switched off, another finger) still tells its colliders it is over.
    private void Lose()
    {
        TouchHits.Up(lastHits.Union(currentHits), eventArgs);
        lastHits = [];
        currentHits = [];
        fingerId = -1;
    }
}
