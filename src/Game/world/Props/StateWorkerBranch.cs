using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>A named list of state workers that a branch worker runs when its name is chosen.</summary>
public sealed class StateWorkerBranch
{
    public string name = "";
    public SceneObject[] workerObjects = [];
    public List<IStateWorker> workers = [];

    public void Resolve() => workers = WorkerResolver.Resolve(workerObjects);

    public void Run(IPlayerController? player, IInteractionState? interactionState) => WorkerResolver.Run(workers, player, interactionState);
}
