/*
 * Execute runs the before-exit workers and event at once, keeps the player and state, and sets a
 * deadline on the unscaled clock. Update checks that deadline and, once it is reached, runs the
 * resolved workers, then the after-exit workers and event. The two halves share one waiting flag
 * and one deadline, so a component holds a single pending run.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Runs its workers a set number of real seconds after it was executed; a second execution moves the deadline.</summary>
public sealed class DelayedWorkerRunner : Component, IStateWorker
{
    public bool waiting;
    public double deadline;
    public float delay;
    public SceneObject[] workerObjects = [];
    public PhaseEvents<SceneEvent> phaseEvents = new() { onBeforeExitEvent = new(), onAfterExitEvent = new() };
    public StateWorkerEvents phaseWorkers = new();
    public IPlayerController? player;
    public IInteractionState? interactionState;

    private List<IStateWorker> workers = [];

    protected override void Start()
    {
        workers = WorkerResolver.Resolve(workerObjects);
        phaseWorkers.ResolveWorkers();
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        this.interactionState = interactionState;
        WorkerResolver.Run(phaseWorkers.onBeforeExitEvent, player, interactionState);
        phaseEvents.onBeforeExitEvent?.Invoke();
        waiting = true;
        // With a delay of 2, executing at second 10 sets 12; executing again at 11 sets 13, and
        // the workers run once.
        deadline = Time.UnscaledSinceStart + delay;
    }

    protected override void Update()
    {
        if (!waiting || Time.UnscaledSinceStart < deadline)
            return;
        // Cleared before the workers run, so one that executes this runner again starts a new wait
        // that is kept.
        waiting = false;
        WorkerResolver.Run(workers, player, interactionState);
        WorkerResolver.Run(phaseWorkers.onAfterExitEvent, player, interactionState);
        phaseEvents.onAfterExitEvent?.Invoke();
    }
}
