/*
 * Waits frame by frame for a live AchievementsController, then copies its AnyRewardReady onto the
 * image, once on attaching and again at each onAnyRewardReady, until destroyed.
 */
namespace Varlone;

/// <summary>Lights its image exactly while an achievement's reward waits to be taken.</summary>
public sealed class AchievementIndicator : Component
{
    public SceneObject? image;

    private AchievementsController? controller;

    protected override void Start()
    {
        image?.SetActive(false);
        AttachAsync(DestroyCancellation).Forget("waiting for kit B's achievements");
    }

    protected override void OnDestroy()
    {
        if (controller is not null)
            controller.onAnyRewardReady -= Show;
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        while (AchievementsController.Instance is null)
            await Wait.NextFrame(cancel);
        controller = AchievementsController.Instance;
        if (controller is null)
            return;
        controller.onAnyRewardReady += Show;
        // The controller may have run its check before this handler was added, so the current
        // state is shown once by hand.
        Show(controller.AnyRewardReady);
    }

    private void Show(bool ready) => image?.SetActive(ready);
}
