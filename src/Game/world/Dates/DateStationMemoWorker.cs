using Managers;
using NPCWorldGeneratorSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Remembers its NPC station as the one a date began at, for the date graphs to read, then runs its workers.</summary>
public sealed class DateStationMemoWorker : Component, IStateWorker
{
    public NpcStationMarker? station;

    public List<SceneObject> workerObjects = [];

    private INpcDateService? dateService;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        dateService ??= ServiceLocator.Get<INpcDateService>();
        if (station?.setup is { } setup)
            dateService?.SetStationId(setup.stationId);
        WorkerResolver.Run(WorkerResolver.Resolve(workerObjects), player, interactionState);
    }
}
