/*
 * Supplies the clearing half of FadeTask, passing both callbacks on so a waiting run ends on
 * completion or a cut.
 */
namespace UI.Cameras;

/// <summary>Clears the overlay off the screen.</summary>
public sealed class FadeOutTask : FadeTask
{
    public const string Description = "Fade out the blackbox in front of camera.";

    public override string ToString() => Description;

    protected override void Fade(ICameraManager cameras, float duration, Action? onComplete, Action? onCut) =>
        cameras.FadeOut(duration, onComplete, onCut);
}
