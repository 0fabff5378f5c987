namespace WorldInteractionSystem;

/// <summary>A station's six phase lists of state workers, resolved from the worker objects set per phase.</summary>
public sealed class StateWorkerEvents : PhaseEvents<List<IStateWorker>>
{
    public PhaseEvents<SceneObject[]> workerObjects = new();

    public StateWorkerEvents()
    {
        onBeforeInitializeEvent = [];
        onAfterInitializeEvent = [];
        onBeforeStartEvent = [];
        onAfterStartEvent = [];
        onBeforeExitEvent = [];
        onAfterExitEvent = [];
    }

    /// <summary>Each phase's list anew from its objects; an object without a worker is left out (and logged).</summary>
    public void ResolveWorkers()
    {
        onBeforeInitializeEvent = WorkerResolver.Resolve(workerObjects.onBeforeInitializeEvent);
        onAfterInitializeEvent = WorkerResolver.Resolve(workerObjects.onAfterInitializeEvent);
        onBeforeStartEvent = WorkerResolver.Resolve(workerObjects.onBeforeStartEvent);
        onAfterStartEvent = WorkerResolver.Resolve(workerObjects.onAfterStartEvent);
        onBeforeExitEvent = WorkerResolver.Resolve(workerObjects.onBeforeExitEvent);
        onAfterExitEvent = WorkerResolver.Resolve(workerObjects.onAfterExitEvent);
    }
}
