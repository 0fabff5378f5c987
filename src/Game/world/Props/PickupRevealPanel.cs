/*
 * Showing activates the object and starts an endless pulse on the badge, if there is one; both
 * ways of hiding stop the pulse.
 */
using UI;

namespace WorldInteractionSystem;

/// <summary>The pop-up of a timed pickup: a badge that pulses while it is shown.</summary>
public sealed class PickupRevealPanel : WorldPanel
{
    public Transform? badge;

    private Tween pulse;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => nameof(PickupRevealPanel);

    public override void Show()
    {
        SceneObject.SetActive(true);
        if (badge is null)
            return;
        // A repeated Show would otherwise start a second pulse from a half-grown badge.
        pulse.Kill();
        badge.LocalScale = Vector3.One;
        // Grows for 0.4 seconds and shrinks for 0.4.
        pulse = badge.ScaleTo(1.15f, 0.4f).WithEase(Ease.InOutSine).WithLoops(-1, LoopKind.Yoyo).LinkTo(SceneObject);
    }

    public override void Hide() => HideSilently();

    public override void HideSilently()
    {
        pulse.Kill();
        SceneObject.SetActive(false);
    }
}
