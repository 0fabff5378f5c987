namespace Varlo;

/// <summary>
/// Owns a spline laid out in a chosen transform's local space and moves objects along it: timed with an ease, or
/// with a speed that grows uniformly. Moves advance in this component's frame hook on scaled time.
/// </summary>
public sealed class CurveFollower : Component
{
    public CatmullRomSpline? curve;
    public bool created;
    public CurveDisplayMode displayMode = CurveDisplayMode.Display;
    public Colour gizmoColor = Colour.White;

    private readonly List<TimedMove> timedMoves = [];
    private AcceleratedMove? acceleratedMove;

    /// <summary>Raised when the curve is made or edited.</summary>
    public event Action? CurveChanged;

    public bool IsCreated => created;

    public CatmullRomSpline? Curve => curve;

    public int ControlPointsCount => created && curve is { } c ? c.ControlPointsCount : 0;

    public float Length => created && curve is { } c ? c.Length : 0f;

    protected override void Awake()
    {
        if (!created)
            CreateDefaultCurve();
    }

    protected override void Update()
    {
        float dt = Time.Delta;
        // A completion callback may start further moves, so walk a snapshot.
        foreach (var move in timedMoves.ToArray())
        {
            if (timedMoves.Contains(move) && move.Advance(dt))
                timedMoves.Remove(move);
        }

        if (acceleratedMove is { } accelerated && accelerated.Advance(dt) && acceleratedMove == accelerated)
            acceleratedMove = null;
    }

    /// <summary>A straight path up through a UI rectangle's centre in three equal parts; elsewhere a dip from (−1, 0) to (1, 0).</summary>
    public void CreateDefaultCurve()
    {
        List<Vector3> points;
        if (GetComponent<UIRect>() is { } rect)
        {
            float h = rect.Size.Y > 0f ? rect.Size.Y : rect.SizeDelta.Y;
            points = [new(0f, -h / 2f, 0f), new(0f, -h / 6f, 0f), new(0f, h / 6f, 0f), new(0f, h / 2f, 0f)];
        }
        else
        {
            points = [new(-1f, 0f, 0f), new(0f, -1f, 0f), new(1f, 0f, 0f)];
        }

        curve = new CatmullRomSpline(points);
        CurveChanged?.Invoke();
        created = true;
        Log.Info("created" + created);
    }

    public void RemovePoint(int selectedIndex) => Edit(c => c.RemovePoint(selectedIndex));

    public void AddPoint(int selectedIndex) => Edit(c => c.AddPoint(selectedIndex));

    public void ChangePoint(int selectedIndex, Vector3 position) => Edit(c => c.ChangePoint(selectedIndex, position));

    public void AddPoint(Vector3 position) => Edit(c => c.AddPoint(position));

    public Vector3 GetControlPoint(int index) =>
        (curve ?? throw new InvalidOperationException($"The follower has no curve yet; call {nameof(CreateDefaultCurve)}.")).GetControlPoint(index);

    /// <summary>
    /// Moves <paramref name="gObject"/> from the curve's start to its end in <paramref name="time"/> seconds after
    /// <paramref name="delay"/>, shaped by <paramref name="ease"/>; <paramref name="completeCallBack"/> runs at the end.
    /// Any number of timed moves may run; <see cref="CancelMoves"/> stops an object's.
    /// </summary>
    public void MoveAlong(SceneObject gObject, Transform relativeTo, float time, float delay, Ease ease, Action? completeCallBack)
    {
        ArgumentNullException.ThrowIfNull(gObject);
        ArgumentNullException.ThrowIfNull(relativeTo);
        timedMoves.Add(new TimedMove(this, gObject, relativeTo, time, delay, ease, completeCallBack));
    }

    /// <summary>
    /// Moves <paramref name="gObject"/> along the curve after <paramref name="delay"/>, starting at
    /// <paramref name="startSpeed"/> and speeding up by (endSpeed − startSpeed)² / length per second squared, so the
    /// acceleration is never negative. Ends any accelerated move of this follower still running, without its callback.
    /// </summary>
    public void MoveAlong(SceneObject gObject, Transform relativeTo, float startSpeed, float endSpeed, float delay, Action? completeCallBack)
    {
        ArgumentNullException.ThrowIfNull(gObject);
        ArgumentNullException.ThrowIfNull(relativeTo);
        acceleratedMove = new AcceleratedMove(this, gObject, relativeTo, startSpeed, endSpeed, delay, completeCallBack);
    }

    /// <summary>Stops the timed moves of <paramref name="gObject"/> without their callbacks.</summary>
    public void CancelMoves(SceneObject gObject) => timedMoves.RemoveAll(m => m.Target == gObject);

    /// <summary>Draws the curve as debug lines for one frame when the display mode asks for it.</summary>
    public void DrawGizmos(bool selected)
    {
        bool wanted = displayMode == CurveDisplayMode.Display || (selected && displayMode == CurveDisplayMode.DisplaySelected);
        if (wanted && created)
            curve?.DrawGizmo(Transform.LocalToWorld, gizmoColor);
    }

    private void Edit(Action<CatmullRomSpline> edit)
    {
        if (curve is null)
            return;
        edit(curve);
        CurveChanged?.Invoke();
    }

    private void Place(SceneObject gObject, Transform relativeTo, float distance) => curve?.Place(gObject, relativeTo, distance);

    private sealed class TimedMove(CurveFollower owner, SceneObject target, Transform relativeTo, float time, float delay, Ease ease, Action? done)
    {
        private float elapsed;

        public SceneObject Target => target;

        // True when the move has ended.
        public bool Advance(float dt)
        {
            elapsed += dt;
            if (elapsed < delay)
                return false;
            float progress = time > 0f ? Math.Clamp((elapsed - delay) / time, 0f, 1f) : 1f;
            float length = owner.Length;
            owner.Place(target, relativeTo, progress >= 1f ? length : length * EaseCurves.Evaluate(ease, progress));
            if (progress < 1f)
                return false;
            done?.Invoke();
            return true;
        }
    }

    private sealed class AcceleratedMove(CurveFollower owner, SceneObject target, Transform relativeTo, float startSpeed, float endSpeed, float delay, Action? done)
    {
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
            if (distance >= length)
            {
                done?.Invoke();
                return true;
            }

            Log.Info("move: " + distance);
            float gain = endSpeed - startSpeed;
            float acceleration = gain * gain / length;
            time += dt;
            distance = (startSpeed * time) + (acceleration * time * time / 2f);
            owner.Place(target, relativeTo, MathF.Min(distance, length));
            return false;
        }
    }
}
