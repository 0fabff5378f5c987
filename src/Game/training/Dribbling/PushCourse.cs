using Managers;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The dribbling group pushed along its forward against a drag that grows from <see cref="MinDrag"/> at the start to
/// <see cref="MaxBackSpeed"/> at <see cref="CourseLength"/>: each forward press adds <see cref="PushSpeed"/> (times the
/// dribbling factor). The drag is a deceleration per second and each frame's move is integrated over the frame, so the
/// distance a run of presses reaches does not depend on the frame rate.
/// </summary>
public sealed class PushCourse : PausableComponent, IInGameWorldListener
{
    /// <summary>The drag values are tuned as losses per frame at this rate; per second they are this many times larger.</summary>
    public const float DragTuningRate = 60f;

    public float PushSpeed = 1f;
    public float MaxBackSpeed = 2f;
    public float MinDrag = 0.02f;
    public float CourseLength = 12f;
    public UIProgressBar? DistanceBar;
    public FootstepSoundPlayer? Footsteps;
    public KeyBadgeIndicator? Badge;

    private readonly ForwardPresses presses = new();
    private SignalBusService? signals;
    private bool initialised;

    public Vector3 StartPoint { get; private set; }

    /// <summary>Metres per second along the course's forward.</summary>
    public float Speed { get; private set; }

    /// <summary>The farthest distance from the start in the current attempt.</summary>
    public float Farthest { get; set; }

    public bool PushPending => presses.Pending;

    public bool IsActive { get; private set; }

    /// <summary>A new farthest distance; it carries the farthest value held before this frame.</summary>
    public event Action<float>? FarthestReached;

    public void OnWorldInitialize()
    {
        RegisterPausable();
        presses.Badge = Badge;
        presses.Bind();
        PushSpeed *= RunSpeedSource.DribblingFactor();
        initialised = true;
    }

    public void OnWorldConstruct()
    {
        StartPoint = Transform.Position;
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<TrainingStartedSignal>(OnTrainingStarted);
        signals?.SubscribeTo<TrainingCompletedSignal>(OnTrainingCompleted);
    }

    public void OnWorldDeconstruct()
    {
        if (!initialised)
            return;
        initialised = false;
        UnregisterPausable();
        presses.Unbind();

        signals?.UnsubscribeFrom<TrainingStartedSignal>(OnTrainingStarted);
        signals?.UnsubscribeFrom<TrainingCompletedSignal>(OnTrainingCompleted);
        signals = null;
    }

    public void ResetPosition() => Transform.Position = StartPoint;

    /// <summary>A forward notification: only one with a positive forward part presses the badge and arms a push.</summary>
    public void Press(Vector2 value) => presses.Press(value);

    public void Release() => presses.Release();

    /// <summary>One frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsActive || IsPaused)
            return;
        var forward = Transform.Forward;
        var offset = Transform.Position - StartPoint;
        float t = CourseLength <= 0f ? 1f : Math.Clamp(offset.Length() / CourseLength, 0f, 1f);
        float drag = (MinDrag + ((MaxBackSpeed - MinDrag) * t)) * DragTuningRate;
        // A press lands at the frame's start; the drag then slows the group through the frame, and it moves by the mean
        // of the frame's first and last speed, so longer frames neither gain nor lose distance.
        if (presses.Take())
            Speed += PushSpeed;

        float startSpeed = Math.Clamp(Speed, -MaxBackSpeed, PushSpeed);
        Speed = Math.Clamp(startSpeed - (drag * deltaTime), -MaxBackSpeed, PushSpeed);
        if (Vector3.Dot(offset, forward) <= 0f && Speed < 0f)
            return;
        Transform.Position += forward * ((startSpeed + Speed) * 0.5f * deltaTime);
        float d = Vector3.Distance(Transform.Position, StartPoint);
        if (DistanceBar != null)
            DistanceBar.Value = d;
        if (d > Farthest)
        {
            FarthestReached?.Invoke(Farthest);
            Farthest = d;
        }

        Footsteps?.TickFootsteps(CourseLength <= 0f ? 0f : 1f - (d / CourseLength));
    }

    protected override void Update() => Tick(Time.Delta);

    protected override void OnDestroy() => OnWorldDeconstruct();

    private void OnTrainingStarted(ref TrainingStartedSignal signal) => IsActive = true;

    private void OnTrainingCompleted(ref TrainingCompletedSignal signal) => IsActive = false;
}
