/*
 * Supplies the covering half of FadeTask: the base finds the camera service and decides on
 * waiting, this forwards to FadeIn.
 */
namespace UI.Cameras;

/// <summary>Covers the screen with the overlay.</summary>
public sealed class FadeInTask : FadeTask
{
    public const string Description = "Fade in a blackbox in front of camera.";

    public override string ToString() => Description;

    protected override void Fade(ICameraManager cameras, float duration, Action? onComplete, Action? onCut) =>
        cameras.FadeIn(duration, onComplete, onCut);
}
