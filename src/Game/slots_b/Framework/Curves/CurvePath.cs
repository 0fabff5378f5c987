namespace Varlone;

/// <summary>
/// Owns a spline in its own local space and moves objects along it, by a tween over the whole length or with a
/// constant acceleration from a start speed to an end speed. Curve positions become world positions through the
/// transform a move is given.
/// </summary>
public sealed class CurvePath : Component
{
    public PolyLineCurve? curve;
    public CurveGizmoMode gizmoMode = CurveGizmoMode.Display;
    public Colour gizmoColor = Colour.White;
    public bool Created;

    private AcceleratedMove? accelerated;

    /// <summary>Raised after the curve is made or edited.</summary>
    public event Action? Changed;

    public PolyLineCurve? Curve => curve;

    public int PointCount => curve?.ControlPointsCount ?? 0;

    public float Length => curve?.Length ?? 0f;

    protected override void Awake()
    {
        if (!Created)
            Create();
    }

    protected override void Update()
    {
        if (accelerated is { } move && move.Advance(Time.Delta) && accelerated == move)
            accelerated = null;
    }

    /// <summary>A vertical line through a UI rectangle in three equal parts; elsewhere a dip from (−1, 0) to (1, 0).</summary>
    public void Create()
    {
        List<Vector3> points = GetComponent<UIRect>() is { } rect
            ? [new(0f, -rect.SizeDelta.Y / 2f, 0f), new(0f, -rect.SizeDelta.Y / 6f, 0f), new(0f, rect.SizeDelta.Y / 6f, 0f), new(0f, rect.SizeDelta.Y / 2f, 0f)]
            : [new(-1f, 0f, 0f), new(0f, -1f, 0f), new(1f, 0f, 0f)];
        curve = new PolyLineCurve(points);
        Changed?.Invoke();
        Created = true;
        Log.Info("created" + "True");
    }

    public Vector3 ControlPoint(int index) =>
        (curve ?? throw new InvalidOperationException($"The path has no curve yet; call {nameof(Create)}.")).GetControlPoint(index);

    public void RemovePoint(int selectedIndex) => Edit(c => c.RemovePoint(selectedIndex));

    public void AddPointAfter(int selectedIndex) => Edit(c => c.AddPoint(selectedIndex));

    public void SetPoint(int selectedIndex, Vector3 position) => Edit(c => c.SetPoint(selectedIndex, position));

    public void AddPoint(Vector3 position) => Edit(c => c.AddPoint(position));

    /// <summary>Moves <paramref name="gObject"/> over the whole curve in <paramref name="time"/> seconds after <paramref name="delay"/>, shaped by <paramref name="ease"/>.</summary>
    public void MoveAlong(SceneObject gObject, Transform relativeTo, float time, float delay, EaseAnim ease, Action? completeCallBack)
    {
        ArgumentNullException.ThrowIfNull(gObject);
        SimpleTween.Value(gObject, 0f, Length, time)
            .SetEase(ease)
            .SetDelay(delay)
            .SetOnUpdate(d => Place(gObject, relativeTo, d))
            .AddCompleteCallBack(completeCallBack);
    }

    /// <summary>
    /// Moves <paramref name="gObject"/> from <paramref name="startSpeed"/> speeding up by (endSpeed − startSpeed)² / length
    /// until it passes the end, replacing an accelerated move still running here. Speeds that can never carry it
    /// forward end the move at once, at the start.
    /// </summary>
    public void MoveAlong(SceneObject gObject, Transform relativeTo, float startSpeed, float endSpeed, float delay, Action? completeCallBack)
    {
        ArgumentNullException.ThrowIfNull(gObject);
        accelerated = new AcceleratedMove(this, gObject, relativeTo, startSpeed, endSpeed, delay, completeCallBack);
    }

    /// <summary>Draws the curve as debug lines for one frame when the gizmo mode asks for it.</summary>
    public void DrawGizmos(bool selected)
    {
        bool wanted = gizmoMode == CurveGizmoMode.Display || (selected && gizmoMode == CurveGizmoMode.DisplaySelected);
        if (wanted)
            curve?.DrawGizmo(Transform.LocalToWorld, gizmoColor);
    }

    private void Edit(Action<PolyLineCurve> edit)
    {
        if (curve is null)
            return;
        edit(curve);
        Changed?.Invoke();
    }

    private void Place(SceneObject gObject, Transform? relativeTo, float distance) => curve?.Place(gObject, relativeTo, distance);

    private sealed class AcceleratedMove(CurvePath owner, SceneObject target, Transform? relativeTo, float startSpeed, float endSpeed, float delay, Action? done)
    {
        private readonly float acceleration = (endSpeed - startSpeed) * (endSpeed - startSpeed) / owner.Length;
        private float delayLeft = delay;
        private float time;
        private float distance;

        // True when the move has ended.
        public bool Advance(float dt)
        {
            if (delayLeft > 0f)
            {
                delayLeft -= dt;
                if (delayLeft > 0f)
                    return false;
            }

            float length = owner.Length;
            if (distance < length && !Stalled)
            {
                time += dt;
                distance = (startSpeed * time) + (acceleration * time * time / 2f);
                owner.Place(target, relativeTo, MathF.Min(distance, length)); // past the end the spline would wrap to its start
                if (distance < length)
                    return false;
            }
            else if (Stalled)
            {
                Log.Warning("A curve move with start speed " + startSpeed + " and end speed " + endSpeed + " cannot advance; it ends where it starts");
                owner.Place(target, relativeTo, 0f);
            }

            done?.Invoke();
            return true;
        }

        // Without speed or acceleration forward the distance would stay where it is for ever.
        private bool Stalled => startSpeed <= 0f && !(acceleration > 0f) && distance < owner.Length;
    }
}
