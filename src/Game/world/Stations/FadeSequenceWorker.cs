using Managers;
using UI.Cameras;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// A fade to black, a first timed list of workers, a fade back and a second timed list. Once started it runs to its
/// end, even when the interaction ends; only the object's destruction stops it.
/// </summary>
public sealed class FadeSequenceWorker : Component, IStateWorker
{
    public float fadeOutDuration = 0.5f;
    public float fadeInDuration = 0.5f;
    public List<TimedWorkerEntry> firstList = [];
    public List<TimedWorkerEntry> secondList = [];
    public IPlayerController? player;
    public IInteractionState? interactionState;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        this.interactionState = interactionState;
        Run(player, interactionState, ServiceLocator.Get<ICameraManager>(), DestroyCancellation).Forget("running a fade sequence");
    }

    private async Task Run(IPlayerController? player, IInteractionState? state, ICameraManager? camera, CancellationToken cancel)
    {
        camera?.FadeIn(fadeOutDuration); // the camera service's FadeIn covers the screen
        await Wait.Seconds(fadeOutDuration, cancel);
        await RunList(firstList, player, state, cancel);
        camera?.FadeOut(fadeInDuration);
        await Wait.Seconds(fadeInDuration, cancel);
        await RunList(secondList, player, state, cancel);
    }

    private static async Task RunList(List<TimedWorkerEntry> list, IPlayerController? player, IInteractionState? state, CancellationToken cancel)
    {
        foreach (var entry in list)
        {
            if (entry.workerObject?.Components.OfType<IStateWorker>().FirstOrDefault() is not { } worker)
                continue;
            worker.Execute(player, state);
            await Wait.Seconds(entry.delay, cancel);
        }
    }
}
