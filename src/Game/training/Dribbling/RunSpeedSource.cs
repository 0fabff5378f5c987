using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>Where a course runner's speed comes from; active from the level's start to its completion.</summary>
public class RunSpeedSource : PausableComponent, IInGameWorldListener
{
    protected float speed;
    private SignalBusService? signals;

    public bool IsActive { get; protected set; }

    /// <summary>Metres per second.</summary>
    public virtual float Speed
    {
        get => speed;
        set => speed = value;
    }

    /// <summary>The speed's share of its top speed, for footsteps; 1 here.</summary>
    public virtual float SpeedRatio => 1f;

    public virtual void OnWorldInitialize()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        signals?.SubscribeTo<TrainingStartedSignal>(OnTrainingStarted);
        signals?.SubscribeTo<TrainingCompletedSignal>(OnTrainingCompleted);
        RegisterPausable();
    }

    public void OnWorldConstruct()
    {
    }

    public virtual void OnWorldDeconstruct()
    {
        signals?.UnsubscribeFrom<TrainingStartedSignal>(OnTrainingStarted);
        signals?.UnsubscribeFrom<TrainingCompletedSignal>(OnTrainingCompleted);
        signals = null;
        UnregisterPausable();
    }

    protected virtual void OnCompleted() => IsActive = false;

    protected override void OnDestroy()
    {
        if (signals != null)
            OnWorldDeconstruct();
    }

    private void OnTrainingStarted(ref TrainingStartedSignal signal) => IsActive = true;

    private void OnTrainingCompleted(ref TrainingCompletedSignal signal) => OnCompleted();

    /// <summary>The player's dribbling stat over 100, not clamped; 0 without a player.</summary>
    internal static float DribblingFactor() =>
        (ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<DribblingStat>()?.ModifiedValue ?? 0f) / 100f;
}

/// <summary>An authored constant speed; writes are ignored.</summary>
public sealed class FixedRunSpeed : RunSpeedSource
{
    public float ConstantSpeed;

    public override float Speed
    {
        get => ConstantSpeed;
        set { }
    }

    public override void OnWorldInitialize()
    {
        base.OnWorldInitialize();
        speed = ConstantSpeed;
    }
}

/// <summary>
/// The player's forward presses drive the speed: each new forward notification boosts it by <see cref="Boost"/> times the
/// dribbling factor, and between presses it drains towards <see cref="BaseSpeed"/>.
/// </summary>
public sealed class TapRunSpeed : RunSpeedSource
{
    public float BaseSpeed = 5f;
    public float TopSpeed = 10f;
    public float Decay = 1f;
    public float Boost = 0.5f;
    public UIProgressBar? SpeedBar;
    public KeyBadgeIndicator? Badge;

    private readonly ForwardPresses presses = new();

    /// <summary>The player's dribbling stat over 100, taken when the world initialises.</summary>
    public float StatFactor { get; set; }

    public bool BoostPending => presses.Pending;

    public override float SpeedRatio => TopSpeed == 0f ? 0f : Math.Clamp(speed / TopSpeed, 0f, 1f);

    public override void OnWorldInitialize()
    {
        base.OnWorldInitialize();
        presses.Badge = Badge;
        presses.Bind();
        StatFactor = DribblingFactor();
        if (SpeedBar != null)
        {
            SpeedBar.Min = BaseSpeed;
            SpeedBar.Max = TopSpeed;
            SpeedBar.Value = BaseSpeed;
        }

        speed = BaseSpeed;
    }

    public override void OnWorldDeconstruct()
    {
        presses.Unbind();
        base.OnWorldDeconstruct();
    }

    /// <summary>A forward notification: only one with a positive forward part lights the badge and arms a boost.</summary>
    public void Press(Vector2 value) => presses.Press(value);

    public void Release() => presses.Release();

    /// <summary>One frame of <paramref name="deltaTime"/>: a pending boost, else the drain clamped to the speed band.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsActive || IsPaused)
            return;
        if (presses.Take())
        {
            speed += Boost * StatFactor;
        }
        else
        {
            speed -= (Decay + (speed * 0.1f)) * deltaTime;
            speed = Math.Clamp(speed, BaseSpeed, TopSpeed);
        }

        if (SpeedBar != null)
            SpeedBar.Value = speed;
    }

    protected override void Update() => Tick(Time.Delta);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        if (SpeedBar != null)
            SpeedBar.Value = 0f;
    }
}
