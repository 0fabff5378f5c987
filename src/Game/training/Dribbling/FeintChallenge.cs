using Managers;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The feints at a leg's end: a needle swings across the gauge towards the far end of its 27-degree swing and the player
/// stops it as close to the target as they can (Interact_1); each stop is scored 10, 5 or 0 and the dribbler feints to one
/// side. Sides alternate from a random first one; after <see cref="FeintsPerLeg"/> feints the course goes on.
/// </summary>
public sealed class FeintChallenge : PausableComponent, IInGameWorldListener
{
    public const float SwingEnd = 27f;
    public const float CreepSpeed = 0.5f;
    public const string FailSound = "FootballFail";

    public DribblingCourse? Course;
    public Transform? Dribbler;
    public SceneObject? Gauge;
    public UIRect? Needle;
    public UIRect? TargetNeedle;
    public UIImage? GaugeImage;
    public Colour GoodColour = new(90, 200, 110);
    public Colour FairTint = new(240, 200, 60);
    public Colour BadColour = new(220, 70, 60);
    public float GaugeHalfWidth = 280f;
    public float MinTargetAngle = 6f;
    public float MaxTargetAngle = 24f;
    public float PerfectAngle = 9f;
    public float FairAngle = 45f;
    public int FeintsPerLeg = 3;
    public float FeintMoveTime = 0.6f;
    public float SlowestSwing = 25f;
    public float FastestSwing = 60f;
    public Random Random = new();

    private InputAction? interact;
    private Vector3 storedEuler;
    private Tween leanMove;
    private Tween stepMove;
    private bool bound;

    public float SwingSpeed { get; private set; }

    public float Side { get; private set; }

    public int FeintCount { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>The needle's angle about the gauge's centre, degrees (positive to the left).</summary>
    public float NeedleAngle { get; private set; }

    public float TargetAngle { get; private set; }

    /// <summary>The points of the last judged feint.</summary>
    public float LastAmount { get; private set; }

    public void OnWorldInitialize()
    {
        FeintCount = 0;
        RegisterPausable();
        SwingSpeed = SlowestSwing + ((FastestSwing - SlowestSwing) * Math.Clamp(1f - RunSpeedSource.DribblingFactor(), 0f, 1f));
        interact = ServiceLocator.Get<IInputManager>()?.Actions?.Player.Interact_1;
        if (Course != null && !bound)
        {
            Course.LegReached += OnLegReached;
            bound = true;
        }

        Gauge?.SetActive(false);
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct() => Release();

    public override void OnPause()
    {
        IsPaused = true;
        stepMove.Pause();
        leanMove.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        stepMove.Play();
        leanMove.Play();
    }

    /// <summary>A feint begins: the side flips, the target is drawn and the needle starts at the other end.</summary>
    public void StartFeint()
    {
        IsActive = true;
        FeintCount++;
        Side = Side <= 0f ? 1f : -1f;
        TargetAngle = Side * Random.Between(MinTargetAngle, MaxTargetAngle);
        NeedleAngle = -Side * SwingEnd;
        Place(TargetNeedle, TargetAngle);
        Place(Needle, NeedleAngle);
    }

    /// <summary>One frame: the dribbler creeps on, the needle swings, and a press (or the swing's end) stops it.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsActive || IsPaused)
            return;
        if (Dribbler != null)
            Dribbler.Position += Dribbler.Forward * CreepSpeed * deltaTime;
        float end = Side * SwingEnd;
        float step = SwingSpeed * deltaTime;
        NeedleAngle = MathF.Abs(end - NeedleAngle) <= step ? end : NeedleAngle + (MathF.Sign(end - NeedleAngle) * step);
        Place(Needle, NeedleAngle);
        UpdateGauge();
        if (interact?.WasPressedThisFrame() == true || MathF.Abs(NeedleAngle) >= SwingEnd)
            Stop();
    }

    /// <summary>The needle stops where it is: the feint is judged and performed.</summary>
    public void Stop()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Judge();
        PerformFeint();
    }

    /// <summary>How far the needle stands from the target, degrees.</summary>
    public float Offset => MathF.Abs(NeedleAngle - TargetAngle);

    /// <summary>The points of an offset: 10 within the perfect angle, 5 within the fair angle, else 0.</summary>
    public float PointsFor(float offset) => offset <= PerfectAngle ? 10f : offset <= FairAngle ? 5f : 0f;

    protected override void Update() => Tick(Time.Delta);

    protected override void OnDestroy() => Release();

    private void OnLegReached()
    {
        if (Dribbler != null)
            storedEuler = Rotations.ToEulerDegrees(Dribbler.Rotation);
        Gauge?.SetActive(true);
        Side = Random.Between(-0.5f, 0.5f);
        StartFeint();
    }

    private void UpdateGauge()
    {
        if (GaugeImage is null)
            return;
        float a = Offset;
        GaugeImage.Colour = a <= PerfectAngle ? GoodColour : a <= FairAngle ? FairTint : BadColour;
    }

    private void Judge()
    {
        LastAmount = PointsFor(Offset);
        TrainingSounds.Play(LastAmount > 0f ? TrainingSounds.ScoredPoint : FailSound);
        var signals = ServiceLocator.Get<SignalBusService>();
        signals?.Raise(new ScoreGainedSignal(LastAmount));
        signals?.Raise(new TrainingPointsEarnedSignal(LastAmount));
    }

    // The dribbler leans and steps off the leg's line to the side the needle stopped on.
    private void PerformFeint()
    {
        leanMove.Kill();
        stepMove.Kill();
        if (Dribbler is not { } dribbler)
        {
            AfterFeint();
            return;
        }

        float h = NeedleAngle <= 0f ? 1f : -1f;
        float g = MathF.Abs(NeedleAngle) * 0.5f * -h;
        leanMove = DribblingMoves.Turn(dribbler, Rotations.FromEulerDegrees(new Vector3(storedEuler.X, storedEuler.Y + g, storedEuler.Z + (g * 0.3f))), FeintMoveTime);
        var target = dribbler.Position;
        if (Course?.CurrentWaypoint is { } waypoint)
        {
            var forward = waypoint.Forward;
            var onLine = forward.LengthSquared() < float.Epsilon ? Vector3.Zero : Vector3.Dot(dribbler.Position - waypoint.Position, forward) / forward.LengthSquared() * forward;
            target = waypoint.Position + onLine - (waypoint.Right * h * 0.8f);
        }

        stepMove = DribblingMoves.Move(dribbler, target, FeintMoveTime).OnComplete(AfterFeint);
    }

    private void AfterFeint()
    {
        if (FeintCount < FeintsPerLeg)
            StartFeint();
        else
            Finish();
    }

    private void Finish()
    {
        FeintCount = 0;
        Gauge?.SetActive(false);
        IsActive = false;
        ServiceLocator.Get<SignalBusService>()?.Raise(new FeintsFinishedSignal());
    }

    // The gauge shows angles across its width: the left end is +27 degrees, the right end -27.
    private void Place(UIRect? marker, float angle)
    {
        if (marker is null)
            return;
        marker.AnchoredPosition = marker.AnchoredPosition with { X = -angle / SwingEnd * GaugeHalfWidth };
    }

    private void Release()
    {
        if (Course != null && bound)
        {
            Course.LegReached -= OnLegReached;
            bound = false;
        }

        UnregisterPausable();
        stepMove.Kill();
        leanMove.Kill();
    }
}
