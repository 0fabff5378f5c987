using WorldSetupSystem.PlayerInstanceController;

namespace WorldAudio;

/// <summary>Marks a walkable collider with the footsteps heard on it; the highest priority under the feet wins.</summary>
public sealed class FootstepSurface : Component
{
    public int priority;
    public AudioClipContainer? container;
}

/// <summary>
/// The player's footsteps: one step per <see cref="stepDistance"/> of travel above <see cref="minSpeed"/>, drawn
/// from the container of the surface under the feet (probed every <see cref="probeInterval"/> seconds).
/// </summary>
public sealed class FootstepSoundPlayer : Component
{
    public const string NoSurface = "No material detected, using default container";

    public float stepDistance = 1f;
    public float minSpeed = 1.8f;
    public float probeInterval = 0.4f;
    public Vector3 probeSize = new(0.1f, 0.15f, 0.1f);
    public AudioClipContainer? defaultContainer;
    public AudioSource? source;
    public PlayerMovementSystem? movement;

    private readonly List<Collider> probeHits = [];
    private float probeTimer;
    private double nextStepTime;

    /// <summary>The container the steps are drawn from now.</summary>
    public AudioClipContainer? CurrentContainer { get; private set; }

    protected override void Awake() => CurrentContainer = defaultContainer;

    protected override void Update()
    {
        if (movement is null)
            return;
        Probe();
        float speed = movement.CurrentSpeed;
        if (speed <= minSpeed)
            return;
        if (source is null)
        {
            Log.Error(AudioPlayerErrors.NoSource);
            return;
        }

        if (CurrentContainer is null)
        {
            Log.Error(AudioPlayerErrors.NoContainer);
            return;
        }

        double now = Engine.Loop.Time.SinceStart;
        if (now < nextStepTime)
            return;
        nextStepTime = now + (stepDistance / speed);
        if (CurrentContainer.Next() is { } entry)
        {
            source.Volume = CurrentContainer.Volume * entry.Volume;
            source.PlayOneShot(entry.Clip);
        }
    }

    private void Probe()
    {
        probeTimer += Engine.Loop.Time.Delta;
        if (probeTimer < probeInterval)
            return;
        probeTimer -= probeInterval;
        var hits = probeHits;
        hits.Clear();
        Engine.Loop.EngineLoop.Current?.Physics.OverlapBox(Transform.Position, probeSize * 0.5f, Transform.Rotation, LayerMask.Everything, hits, hitTriggers: true);
        if (hits.Count == 0)
        {
            Log.Info(NoSurface);
            CurrentContainer = defaultContainer;
            return;
        }

        FootstepSurface? best = null;
        foreach (var hit in hits)
        {
            // Strictly higher: on equal priority the earlier hit stays.
            if (hit.GetComponent<FootstepSurface>() is { } surface && (best is null || surface.priority > best.priority))
                best = surface;
        }

        CurrentContainer = best?.container ?? defaultContainer;
    }
}
