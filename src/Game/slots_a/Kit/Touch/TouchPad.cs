using System.Numerics;
using Engine.Input;
using Engine.Loop;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Varlo;

/// <summary>
/// The touch layer fed by the UI's pointer events instead of polling: a full-screen element that takes the presses
/// and drags of one pointer at a time and tells the receivers on the 2D colliders under it. A scene uses it or the
/// <see cref="TouchManager"/>, not both.
/// </summary>
public sealed class TouchPad : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>Whether the hit test keeps only the top collider.</summary>
    public bool onlyTopCollider = true;

    private const int NoPointer = int.MinValue;

    private TouchTrack track = new();
    private int trackedPointerId = NoPointer;
    private bool isTouching;

    static TouchPad() => ProcessStatics.OnReset(() => Instance = null);

    public static TouchPad? Instance { get; private set; }

    public event Action<TouchPadEventArgs>? TouchDragEvent;
    public event Action<TouchPadEventArgs>? TouchDownEvent;
    public event Action<TouchPadEventArgs>? TouchUpEvent;

    public Vector2 ScreenPosition { get; private set; }

    public bool IsTouching => isTouching;

    public bool TouchActivity { get; private set; }

    public Vector2 PositionDelta => ScreenPosition - track.PreviousPosition;

    public Camera? MainCamera => EngineLoop.Current?.Rendering.MainCamera;

    /// <summary>The pointer's position turned into the world by the main camera at depth 0; (0, 0, 0) without one.</summary>
    public Vector3 WorldPosition => GetWorldPosition();

    public IReadOnlyList<Collider2D> CurrentColliders => track.Current;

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
        track = new TouchTrack { OwnElement = SceneObject };
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void SetTouchActivity(bool activity) => TouchActivity = activity;

    public Vector3 GetWorldPosition() => MainCamera is { } camera ? camera.ScreenPointToRay(ScreenPosition).Origin : Vector3.Zero;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!TakesPress(pointer, TouchActivity, ref isTouching))
            return;
        ScreenPosition = pointer.Position;
        trackedPointerId = pointer.PointerId;
        track.Press(pointer.Position, onlyTopCollider);
        TouchDownEvent?.Invoke(track.EventArgs);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!TouchActivity)
            return;
        if (pointer.PointerId == trackedPointerId)
        {
            ScreenPosition = pointer.Position;
            track.Move(pointer.Position, onlyTopCollider);
            track.BeginDrag();
            TouchDragEvent?.Invoke(track.EventArgs);
        }

        track.TakeLast();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!TouchActivity || pointer.PointerId != trackedPointerId)
            return;
        ScreenPosition = pointer.Position;
        track.Move(pointer.Position, onlyTopCollider);
        track.Cross();
        TouchDragEvent?.Invoke(track.EventArgs);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        isTouching = false;
        if (Release(pointer))
            TouchUpEvent?.Invoke(track.EventArgs);
    }

    // Leaving the pad ends the touch for its receivers, without the pad's own release event.
    void IPointerExitHandler.OnPointerExit(PointerEvent pointer)
    {
        if (pointer.PointerId == trackedPointerId)
            isTouching = false;
        Release(pointer);
    }

    /// <summary>
    /// Whether a press starts the tracked touch: the left button only, one pointer at a time. A press while touch is
    /// off marks the pad touched and starts nothing.
    /// </summary>
    internal static bool TakesPress(PointerEvent pointer, bool active, ref bool touching)
    {
        if (pointer.Button != MouseButton.Left)
            return false;
        if (!active)
        {
            touching = true;
            return false;
        }

        if (touching)
            return false;
        touching = true;
        return true;
    }

    // The tracked pointer is let go here, so the button's own release after an exit is not a second one.
    private bool Release(PointerEvent pointer)
    {
        if (!TouchActivity || pointer.PointerId != trackedPointerId)
            return false;
        trackedPointerId = NoPointer;
        ScreenPosition = pointer.Position;
        track.Release(pointer.Position, onlyTopCollider);
        return true;
    }
}
