using Managers;
using UI.Util;

namespace TrainingSystem;

/// <summary>
/// The defensive line of the offside drill: it moves up the pitch towards its target point at a pace that changes every
/// one to three seconds, and stops on the target.
/// </summary>
public sealed class PositioningLevel4Zone : PausableComponent
{
    public float MinPaceTime = 1f;
    public float MaxPaceTime = 3f;
    public float LineSpeed = 5f;
    public float MinPace = 0.8f;
    public float MaxPace = 1.2f;
    public Random Random = Random.Shared;

    /// <summary>Band markers behind the line, laid out by <see cref="LayoutBands"/> from the scorer's distances.</summary>
    public PositioningLevel4Scorer? Scorer;
    public Transform? GoodBand;
    public Transform? FairBand;
    public Transform? FarBand;

    private CountdownTimer? paceTimer;

    public float PaceFactor { get; private set; } = 1f;

    public Vector3 TargetPoint { get; private set; }

    public bool Active { get; private set; }

    public CountdownTimer? PaceTimer => paceTimer;

    /// <summary>The line heads for depth <paramref name="target"/>, at its own height.</summary>
    public void SetTarget(float target) => TargetPoint = new Vector3(0f, Transform.Position.Y, target);

    public void Begin()
    {
        Active = true;
        paceTimer?.Start();
    }

    /// <summary>No further pace changes; the line stands.</summary>
    public void Clear()
    {
        paceTimer = null;
        Active = false;
    }

    public void RepickPace()
    {
        PaceFactor = Random.Between(MinPace, MaxPace);
        if (paceTimer is null)
            return;
        paceTimer.Reset(Random.Between(MinPaceTime, MaxPaceTime));
        paceTimer.Start();
    }

    /// <summary>Each band marker keeps its width and gets its band's depth, placed behind the line (an authoring step).</summary>
    public void LayoutBands()
    {
        if (Scorer is not { } scorer)
            return;
        Band(GoodBand, 0f, scorer.GoodDistance);
        Band(FairBand, scorer.GoodDistance, scorer.FairDistance - scorer.GoodDistance);
        Band(FarBand, scorer.FairDistance, scorer.FarDistance - scorer.FairDistance);
    }

    protected override void Awake()
    {
        PaceFactor = Random.Between(MinPace, MaxPace);
        paceTimer = new CountdownTimer(Random.Between(MinPaceTime, MaxPaceTime)) { OnTimerStop = RepickPace };
        RegisterPausable();
    }

    protected override void Update() => Tick(Time.Delta);

    protected override void OnDestroy() => UnregisterPausable();

    /// <summary>One frame: the pace timer, then the move towards the target, never past it.</summary>
    public void Tick(float delta)
    {
        if (!Active || IsPaused)
            return;
        paceTimer?.Tick(delta);
        var position = Transform.Position;
        var toTarget = TargetPoint - position;
        float step = LineSpeed * delta * PaceFactor;
        float distance = toTarget.Length();
        Transform.Position = distance <= step ? TargetPoint : position + (toTarget / distance * step);
    }

    private static void Band(Transform? marker, float start, float depth)
    {
        if (marker is null)
            return;
        marker.LocalScale = marker.LocalScale with { Y = depth };
        marker.LocalPosition = new Vector3(0f, 0f, -(start + (depth / 2f)));
    }
}
