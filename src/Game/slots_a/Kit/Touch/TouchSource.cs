namespace Varlo;

/// <summary>
/// What both touch layers keep: the single live instance of each, the tracked pointer's record and position, the
/// switch that turns touch off and the three touch events.
/// </summary>
public abstract class TouchSource<TSelf> : Component
    where TSelf : TouchSource<TSelf>
{
    /// <summary>Whether the hit test keeps only the top collider.</summary>
    public bool onlyTopCollider = true;

    private protected TouchTrack track = new();
    private protected bool touching;

    static TouchSource() => ProcessStatics.OnReset(() => Instance = null);

    public static TSelf? Instance { get; private set; }

    public event Action<TouchPadEventArgs>? TouchDragEvent;
    public event Action<TouchPadEventArgs>? TouchDownEvent;
    public event Action<TouchPadEventArgs>? TouchUpEvent;

    public Vector2 ScreenPosition { get; private protected set; }

    public bool IsTouching => touching;

    public bool TouchActivity { get; private set; }

    public Vector2 PositionDelta => ScreenPosition - track.PreviousPosition;

    /// <summary>The pointer's position turned into the world by the main camera at depth 0; (0, 0, 0) without one.</summary>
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

        Instance = (TSelf)this;
        TouchActivity = true;
        OnClaimed();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void SetTouchActivity(bool activity) => TouchActivity = activity;

    public Vector3 GetWorldPosition() =>
        EngineLoop.Current?.Rendering.MainCamera is { } camera ? camera.ScreenPointToRay(ScreenPosition).Origin : Vector3.Zero;

    /// <summary>Runs once this instance is the live one.</summary>
    protected virtual void OnClaimed()
    {
    }

    private protected void RaiseTouchDown() => TouchDownEvent?.Invoke(track.EventArgs);

    private protected void RaiseTouchDrag() => TouchDragEvent?.Invoke(track.EventArgs);

    private protected void RaiseTouchUp() => TouchUpEvent?.Invoke(track.EventArgs);
}
