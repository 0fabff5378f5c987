using Managers;
using UI.Audio;

namespace FootbalSystem.MatchEngine;

/// <summary>The football scenes' sound effects, and a footstep loop that follows slow motion.</summary>
public sealed class FootballSoundPlayer : Component, ISlowMotionListener
{
    public const string Whistle = "FootballStart";
    public const string BallBounce = "FootballHitGrass";
    public const string Tackle = "FootballTackle";
    public const string Shot = "FootballShoot";
    public const string Pass = "FootballHitPasser";
    public const string Footstep = "PlayerGrassFootstep";

    /// <summary>Seconds of scaled play between two footsteps.</summary>
    public const float FootstepInterval = 0.25f;

    private bool footstepsOn;
    private float footstepTimer;
    private float timeScale = 1f;

    public bool FootstepsOn => footstepsOn;

    public float TimeScale => timeScale;

    public void PlayWhistle() => Play(Whistle);

    public void PlayBallBounce() => Play(BallBounce);

    public void PlayTackle() => Play(Tackle);

    public void PlayShot() => Play(Shot);

    public void PlayPass() => Play(Pass);

    public void PlayFootstep() => Play(Footstep);

    public void StartFootsteps() => footstepsOn = true;

    // The timer keeps its value: the next run goes on from it.
    public void StopFootsteps() => footstepsOn = false;

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale) => this.timeScale = timeScale;

    public void OnSlowMotionEnd() => timeScale = 1f;

    /// <summary>Moves the footstep loop on by <paramref name="deltaTime"/> seconds of frame time.</summary>
    public void TickFootsteps(float deltaTime)
    {
        if (!footstepsOn)
            return;
        footstepTimer += deltaTime * timeScale;
        if (footstepTimer < FootstepInterval)
            return;
        footstepTimer = 0f;
        PlayFootstep();
    }

    protected override void Awake() => RegisterSlowMotion();

    protected override void Update() => TickFootsteps(Time.Delta);

    protected override void OnDestroy() => UnregisterSlowMotion();

    private static void Play(string sound) => ServiceLocator.Get<IAudioManager>()?.PlayOneShot(sound);
}
