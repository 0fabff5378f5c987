using Managers;
using NPCBehaviorSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Starts a date's graph beside the interaction, without holding the player or touching the options: the graph reads
/// the player's controller, the station the date began at and the dated NPC; the after-workers run when it finishes.
/// </summary>
public sealed class DateGraphStarter : GraphWorkerBase
{
    public List<SceneObject> afterWorkerObjects = [];

    public NpcDateData? dateRecord;
    public NpcController? npcController;

    private DateServices services;

    public override void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var started = CreateRunner(player);
        services.Fetch();
        this.player = player;
        this.interactionState = interactionState;
        if (started is null)
        {
            RunWorkers(afterWorkerObjects);
            return;
        }

        FillBlackboard(started);
        Run(started);
    }

    protected override void OnFinished(FsmRunner finished, bool success) => RunWorkers(afterWorkerObjects);

    // Unlike the date graph worker, an NPC that is not spawned leaves both its id and controller unset.
    private void FillBlackboard(FsmRunner started)
    {
        dateRecord = NpcDateData.Read(services.DataContainers);
        if (dateRecord is null)
            return;
        if (services.DateService?.GetStationId() is { Length: > 0 } old)
            SetVariable(started, DateGraphWorker.OldStationVariable, old);
        if (dateRecord.NpcId.Length > 0 && services.SpawnedNpc(dateRecord.NpcId) is { } found)
        {
            npcController = found;
            SetVariable(started, DateGraphWorker.NpcControllerVariable, found);
            SetVariable(started, DateGraphWorker.NpcIdVariable, found.Record?.id ?? "");
        }
    }
}
