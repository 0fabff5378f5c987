using Managers;
using NPCBehaviorSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Runs a date's graph for the player and the NPC of the running date: the graph reads the player's controller, the
/// NPC's id and controller and the station the date began at. When it finishes the interaction either ends (and the
/// station is left) or offers its options again; then the after-workers run.
/// </summary>
public sealed class DateGraphWorker : GraphWorkerBase
{
    public const string NpcIdVariable = "NpcID";
    public const string NpcControllerVariable = "NPC Controller";
    public const string OldStationVariable = "OldStationID";

    /// <summary>End the interaction and leave the station when the graph finishes.</summary>
    public bool endInteraction;

    public List<SceneObject> afterWorkerObjects = [];

    public NpcDateData? dateRecord;
    public NpcController? npcController;

    private DateServices services;

    public override void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var started = CreateRunner(player);
        services.Fetch();
        this.player = player;
        if (started != null)
            FillBlackboard(started);
        this.interactionState = interactionState;
        interactionState?.Deactivate();
        player?.BeginInteraction();
        if (started is null)
        {
            Continue(Guid.Empty);
            return;
        }

        Run(started);
    }

    protected override void OnFinished(FsmRunner finished, bool success) => Continue(finished.Guid);

    private void FillBlackboard(FsmRunner started)
    {
        dateRecord = NpcDateData.Read(services.DataContainers);
        if (dateRecord is null)
            return;
        if (dateRecord.NpcId.Length > 0)
        {
            npcController = services.SpawnedNpc(dateRecord.NpcId);
            SetVariable(started, NpcIdVariable, dateRecord.NpcId);
            SetVariable(started, NpcControllerVariable, npcController);
        }

        if (services.DateService?.GetStationId() is { Length: > 0 } old)
            SetVariable(started, OldStationVariable, old);
    }

    private void Continue(Guid guid)
    {
        var state = interactionState;
        state?.Notify(guid.ToString());
        if (endInteraction)
        {
            player?.EndInteraction();
            state?.ExitState(player);
        }
        else
        {
            state?.Activate();
            state?.ShowPanel();
        }

        RunWorkers(afterWorkerObjects);
    }
}
