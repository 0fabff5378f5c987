/*
 * Execute gives the camera manager a fade with two callbacks: the first runs the workers for the
 * black screen, the second runs those for the clear screen and then ends the state. Start resolves
 * both worker lists from their scene objects beforehand.
 */
using Managers;
using UI.Cameras;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Fades the screen through black, running workers while it is black and after it is clear, then returns or leaves.</summary>
public sealed class FadeWorker : Component, IStateWorker
{
    public float duration = 0.5f;
    public SceneObject[] fadedInWorkerObjects = [];
    public SceneObject[] fadedOutWorkerObjects = [];
    public IPlayerController? player;
    public IInteractionState? interactionState;

    private List<IStateWorker>? fadedInWorkers;
    private List<IStateWorker>? fadedOutWorkers;

    protected override void Start()
    {
        fadedInWorkers ??= WorkerResolver.Resolve(fadedInWorkerObjects);
        fadedOutWorkers ??= WorkerResolver.Resolve(fadedOutWorkerObjects);
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        this.interactionState = interactionState;
        // The callbacks capture these locals, not the fields, so another Execute during the fade
        // cannot swap their player or state.
        var state = interactionState;
        var who = player;
        ServiceLocator.Get<ICameraManager>()?.FadeInOut(
            duration,
            () => WorkerResolver.Run(fadedInWorkers, who, state),
            () =>
            {
                WorkerResolver.Run(fadedOutWorkers, who, state);
                // A nested state returns to its parent and a root state is exited; a null state
                // falls to the else branch and does nothing.
                if (state?.HasParent() == true)
                    state.GoBack();
                else
                    state?.ExitState(who);
            });
    }
}
