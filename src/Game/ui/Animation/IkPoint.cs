namespace UI.Animation;

/// <summary>
/// An object a character's IK goal follows, moved along a path by its spline animator (disabled while idle). After
/// each run it waits and runs again: the replay delay each time on a one-way path, the comeback and replay delays in
/// turn on a looping or back-and-forth one; with a replay delay of 0 it runs once and stays where the path left it.
/// </summary>
/// <remarks>Times are seconds of the scaled frame clock since start-up.</remarks>
public sealed class IkPoint : Component
{
    public string name = "";

    /// <summary>The point's spline animator; taken from its object at <see cref="Init"/> (made when it has none).</summary>
    public SplineAnimator? splineAnimator;

    private Vector3 restPosition;
    private Quaternion restRotation = Quaternion.Identity;
    private float startTime;
    private float endTime;
    private float replayDelay;
    private float comebackDelay;
    private bool pingPongToggle;

    public bool IsRunning { get; private set; }

    public bool IsWaiting { get; private set; }

    public float StartTime => startTime;

    /// <summary>Disables the animator and takes the current local placement as the rest pose.</summary>
    public void Init()
    {
        splineAnimator ??= GetComponent<SplineAnimator>() ?? SceneObject.AddComponent(new SplineAnimator());
        splineAnimator.Enabled = false;
        restPosition = Transform.LocalPosition;
        restRotation = Transform.LocalRotation;
    }

    public void Start(IkSpline data, float preDelay, float replay, float comeback)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (splineAnimator is null)
            Init();
        replayDelay = replay;
        comebackDelay = comeback;
        var animator = splineAnimator!; // Init makes one
        animator.Container = data.spline;
        animator.Duration = data.duration;
        animator.LoopMode = data.loopMode;
        startTime = Now + preDelay;
        endTime = startTime + data.duration;
        IsRunning = true;
        IsWaiting = true;
    }

    public void Begin()
    {
        IsWaiting = false;
        if (splineAnimator is null)
            return;
        splineAnimator.Enabled = true;
        splineAnimator.Play();
    }

    /// <summary>Back to the rest pose and idle: the animator is rewound and disabled too, so the point stays put and its next run starts at the path's start.</summary>
    public void Reset()
    {
        if (splineAnimator != null)
        {
            splineAnimator.Restart(autoplay: false);
            splineAnimator.Enabled = false;
        }

        Transform.LocalPosition = restPosition;
        Transform.LocalRotation = restRotation;
        IsRunning = IsWaiting = false;
        startTime = endTime = 0f;
        replayDelay = comebackDelay = 0f;
        pingPongToggle = false;
    }

    public void Cancel()
    {
        IsRunning = false;
        Reset();
    }

    public float EndTime() => endTime;

    protected override void Update()
    {
        if (!IsRunning)
            return;
        float now = Now;
        if (IsWaiting && now >= startTime)
            Begin();
        if (replayDelay == 0f || now < endTime)
            return;
        splineAnimator?.Pause();
        float delay = replayDelay;
        if (splineAnimator?.LoopMode is not (null or SplineLoopMode.Once))
        {
            delay = pingPongToggle ? replayDelay : comebackDelay;
            pingPongToggle = !pingPongToggle;
        }

        startTime = now + delay;
        IsWaiting = true;
        endTime = startTime + (splineAnimator?.Duration ?? 0f);
    }

    private static float Now => (float)Time.SinceStart;
}
