/*
 * Play and PlayBack each kill both sequences before starting their own, so the two never pull the
 * transform at once; without a target both do nothing.
 */
namespace Casino;

/// <summary>Moves its object to the target's pose and back to the pose it started in.</summary>
public sealed class TableIntroTween : Component
{
    /// <summary>Seconds <see cref="PlayBack"/> waits before it turns back.</summary>
    public const float BackDelay = 0.45f;

    public Transform? target;
    public float duration = 1f;
    public Ease ease = Ease.InOutSine;

    private Vector3 startPosition;
    private Quaternion startRotation;
    private Sequence forward;
    private Sequence back;

    protected override void Start()
    {
        // PlayBack returns to this world pose, so it relies on Start having run.
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
    }

    protected override void OnDestroy()
    {
        forward.Kill();
        back.Kill();
    }

    public void Play()
    {
        if (target == null)
            return;
        back.Kill();
        forward.Kill();
        forward = Move(target.Position, target.Rotation);
    }

    public void PlayBack()
    {
        if (target == null)
            return;
        forward.Kill();
        back.Kill();
        // At the default duration the object is back 1.45 seconds after the call.
        back = Move(startPosition, startRotation).WithDelay(BackDelay);
    }

    /// <summary>
    /// Join turns the object while it moves, so the whole sequence lasts one duration, not two.
    /// </summary>
    private Sequence Move(Vector3 position, Quaternion rotation) => Tweens.Sequence()
        .Append(Transform.MoveTo(position, duration).WithEase(ease))
        .Join(Transform.RotateTo(rotation, duration).WithEase(ease))
        .LinkTo(SceneObject);
}
