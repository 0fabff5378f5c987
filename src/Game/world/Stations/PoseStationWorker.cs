using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Seats the player and plays an action animation on him; when it is done the station's done workers run and, by
/// default, the interaction ends. With the hold flag the player stays in the pose.
/// </summary>
public sealed class PoseStationWorker : Component, IStateWorker
{
    public string animationName = "";
    public bool endInteraction = true;
    public bool hold;
    public Transform? seat;
    public string modelStateName = "";
    public readonly SceneEvent onDone = new();
    public SceneObject[] doneWorkerObjects = [];
    public PhaseEvents<SceneEvent> phaseEvents = new() { onBeforeExitEvent = new(), onAfterExitEvent = new() };
    public StateWorkerEvents phaseWorkers = new();
    public IPlayerController? player;
    public IInteractionState? interactionState;
    public bool running;

    private List<IStateWorker>? doneWorkers;

    protected override void Start()
    {
        phaseWorkers.ResolveWorkers();
        doneWorkers ??= WorkerResolver.Resolve(doneWorkerObjects);
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        WorkerResolver.Run(phaseWorkers.onBeforeExitEvent, player, interactionState);
        phaseEvents.onBeforeExitEvent?.Invoke();
        doneWorkers ??= WorkerResolver.Resolve(doneWorkerObjects);
        this.player = player;
        this.interactionState = interactionState;
        if (player is null)
            return;
        if (seat != null)
        {
            var body = player.GetPlayerObject().Transform;
            body.Position = seat.Position;
            body.Rotation = seat.Rotation;
        }

        player.BeginInteraction();
        if (modelStateName.Length > 0)
            player.GetController().GetModelSystem()?.SetState(modelStateName);
        else
            player.GetController().ShowFirstPersonModel();
        player.SetFirstPersonView();
        running = true;
        // A player without an animation player cannot hold the pose: the station finishes at once instead of never.
        if (player.GetController().GetAnimationPlayer() is { } animations)
        {
            animations.PlayAction(animationName, OnAnimationDone);
        }
        else
        {
            Log.Info($"[{WorkerResolver.LogChannel}] The player has no animation player; '{animationName}' is skipped.");
            OnAnimationDone();
        }
    }

    public void OnAnimationDone()
    {
        if (!running)
            return;
        WorkerResolver.Run(phaseWorkers.onAfterExitEvent, player, interactionState);
        if (hold)
            return;
        phaseEvents.onAfterExitEvent?.Invoke();
        running = false;
        WorkerResolver.Run(doneWorkers, player, interactionState);
        onDone.Invoke();
        if (!endInteraction)
            return;
        interactionState?.ExitState(player);
        player?.EndInteraction();
    }
}
