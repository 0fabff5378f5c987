using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Hands a step of the interaction to a graph: the player's interaction is held while it runs, and the state's options come back when it finishes.</summary>
public sealed class GraphWorker : GraphWorkerBase
{
    /// <summary>End the player's interaction when the graph finishes.</summary>
    public bool endInteraction;

    public override void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var started = CreateRunner(player);
        if (interactionState != null)
        {
            this.interactionState = interactionState;
            interactionState.Deactivate();
        }

        this.player = player;
        player?.BeginInteraction();
        if (started is null)
        {
            // No graph to wait for: the interaction goes on at once rather than holding the player for good.
            Continue(Guid.Empty);
            return;
        }

        Run(started);
    }

    protected override void OnFinished(FsmRunner finished, bool success) => Continue(finished.Guid);

    private void Continue(Guid guid)
    {
        if (endInteraction)
            player?.EndInteraction();
        if (interactionState is { } state)
        {
            state.Notify(guid.ToString());
            state.Activate();
            state.ShowPanel();
        }
    }
}
