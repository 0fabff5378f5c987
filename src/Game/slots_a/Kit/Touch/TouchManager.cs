using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Physics;
using Engine.Scenes;

namespace Varlo;

/// <summary>
/// The kit's touch layer: polls the mouse and the first touch every frame, tracks one pointer at a time and tells the
/// receivers on the 2D colliders under it of the press, the drag and the release.
/// </summary>
public sealed class TouchManager : Component
{
    /// <summary>The finger id that stands for the mouse.</summary>
    public const int MouseFingerId = 10;

    /// <summary>Whether the hit test keeps only the top collider.</summary>
    public bool onlyTopCollider = true;

    private readonly TouchTrack track = new();
    private int trackedFingerId = -1;
    private bool dragBegun;
    private bool pressedByMouse;
    private readonly FirstTouchPhase firstTouch = new();

    static TouchManager() => ProcessStatics.OnReset(() => Instance = null);

    public static TouchManager? Instance { get; private set; }

    public event Action<TouchPadEventArgs>? TouchDragEvent;
    public event Action<TouchPadEventArgs>? TouchDownEvent;
    public event Action<TouchPadEventArgs>? TouchUpEvent;

    public Vector2 ScreenPosition { get; private set; }

    public bool IsTouching { get; private set; }

    public bool TouchActivity { get; private set; }

    public Vector2 PositionDelta => ScreenPosition - track.PreviousPosition;

    public Vector3 WorldPosition => GetWorldPosition();

    /// <summary>The colliders the tracked pointer is over, as of the press or the last drag step.</summary>
    public IReadOnlyList<Collider2D> CurrentColliders => track.Current;

    /// <summary>The record of the current (or last) touch.</summary>
    public TouchPadEventArgs EventArgs => track.EventArgs;

    protected override void Awake()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        Instance = this;
        TouchActivity = true;
    }

    protected override void Update()
    {
        if (InputSystem.CurrentDevices is not { } devices || Instance != this)
            return;
        if (!IsTouching && trackedFingerId != -1)
            FlushReleases();
        if (!IsTouching)
            TryPress(devices);
        else if (!TryDrag(devices))
            TryRelease(devices);
        firstTouch.Remember(devices.Touches);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void SetTouchActivity(bool activity) => TouchActivity = activity;

    public Vector3 GetWorldPosition() =>
        EngineLoop.Current?.Rendering.MainCamera is { } camera ? camera.ScreenPointToRay(ScreenPosition).Origin : Vector3.Zero;

    private void TryPress(InputDevices devices)
    {
        bool mouse = devices.MouseButtons.WasPressed(MouseButton.Left);
        if (!mouse && devices.Touches.Count == 0)
            return;
        IsTouching = true;
        pressedByMouse = mouse;
        if (!TouchActivity)
            return;
        int id = MouseFingerId;
        var position = devices.MousePosition;
        if (!mouse)
        {
            var touch = devices.Touches[0];
            if (PhaseOf(touch) != TouchPhase.Began)
                return;
            (id, position) = (touch.Id, touch.Position);
        }

        trackedFingerId = id;
        ScreenPosition = position;
        track.Press(position, onlyTopCollider);
        TouchDownEvent?.Invoke(track.EventArgs);
        dragBegun = false;
    }

    // A held mouse button drags every frame, moved or not; a finger only when it moved.
    private bool TryDrag(InputDevices devices)
    {
        if (!TouchActivity)
            return false;
        Vector2 position;
        if (devices.MouseButtons.IsHeld(MouseButton.Left))
            position = devices.MousePosition;
        else if (devices.Touches.Count > 0 && devices.Touches[0] is var touch && PhaseOf(touch) == TouchPhase.Moved && touch.Id == trackedFingerId)
            position = touch.Position;
        else
            return false;

        ScreenPosition = position;
        track.Move(position, onlyTopCollider);
        if (!dragBegun)
        {
            track.BeginDrag();
            dragBegun = true;
        }

        track.Cross();
        TouchDragEvent?.Invoke(track.EventArgs);
        return true;
    }

    private void TryRelease(InputDevices devices)
    {
        Vector2 position;
        // A click or tap that ended within the frame of its press is released in the next frame, not at the next press.
        if (devices.MouseButtons.WasReleased(MouseButton.Left) || (pressedByMouse && !devices.MouseButtons.IsHeld(MouseButton.Left)))
        {
            IsTouching = false;
            if (!TouchActivity)
                return;
            position = devices.MousePosition;
        }
        else if (devices.Touches.Count > 0 && PhaseOf(devices.Touches[0]) is TouchPhase.Ended or TouchPhase.Canceled)
        {
            IsTouching = false;
            var touch = devices.Touches[0];
            if (!TouchActivity || touch.Id != trackedFingerId)
                return;
            position = touch.Position;
        }
        else if (!pressedByMouse && !IsListed(devices.Touches, trackedFingerId))
        {
            IsTouching = false;
            if (!TouchActivity)
                return;
            position = track.PreviousPosition;
        }
        else
        {
            return;
        }

        ScreenPosition = position;
        track.Release(position, onlyTopCollider);
        TouchUpEvent?.Invoke(track.EventArgs);
    }

    // The receivers of a touch whose release was swallowed (input switched off, another finger) still hear it end.
    private void FlushReleases()
    {
        track.Flush();
        trackedFingerId = -1;
    }

    private TouchPhase PhaseOf(TouchPoint touch) => firstTouch.PhaseOf(touch);

    // Without a tracked finger (a press swallowed while input was off), any finger keeps the touch going.
    private static bool IsListed(TouchSet touches, int id)
    {
        if (id == -1)
            return touches.Count > 0;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return true;
        }

        return false;
    }
}
