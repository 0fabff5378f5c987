/*
 * Enabling restarts one sequence that moves the object up from local y -6 while its CanvasGroup
 * fades in; disabling finishes it and leaves the object at its local origin.
 */
namespace UI.Widgets;

/// <summary>Each time its object is enabled it rises into place and fades in, after a short delay.</summary>
public sealed class SlideFadeIn : Component
{
    private CanvasGroup? group;
    private Sequence sequence;

    protected override void OnEnable()
    {
        group ??= GetComponent<CanvasGroup>();
        sequence.Kill();
        Tweens.Kill(Transform);
        if (group is null)
            return;
        Tweens.Kill(group);
        // Start values are set before the sequence, so the object stays transparent through the
        // 0.3 s delay.
        Transform.LocalPosition = new Vector3(0f, -6f, 0f);
        group.Alpha = 0f;
        sequence = Tweens.Sequence()
            .Append(Transform.LocalMoveYTo(0f, 0.4f).WithEase(Ease.OutSine))
            .Join(group.FadeTo(1f, 0.2f).WithEase(Ease.OutSine))
            .WithDelay(0.3f)
            .LinkTo(SceneObject);
    }

    protected override void OnDisable()
    {
        sequence.Complete();
        Tweens.Kill(Transform, complete: true);
        Transform.LocalPosition = Vector3.Zero;
    }
}
