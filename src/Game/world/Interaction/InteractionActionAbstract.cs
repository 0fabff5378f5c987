using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// The base of every scripted interaction action: binds its enter and exit worker lists, shows the exit-only panel
/// and ends by calling the station exit action. Derived actions supply <see cref="Execute"/>.
/// </summary>
public abstract class InteractionActionAbstract : Component, IInteractionAction, IInteractionState
{
    public bool active;
    public InteractionStateGraph? root;
    public Action? stationExitAction;
    public SceneObject[] enterWorkerObjects = [];
    public List<IStateWorker>? enterWorkers;
    public SceneObject[] exitWorkerObjects = [];
    public List<IStateWorker>? exitWorkers;
    public InteractionPanel? panel;
    public IPlayerController? player;
    public bool IsInteract;
    public InteractObject? interactObject;

    private bool workersResolved;

    // A scripted action on an object with an interaction becomes that object's first interaction's action.
    protected override void Awake()
    {
        interactObject = GetComponent<InteractObject>();
        if (interactObject is { interactions.Length: > 0 } target && target.interactions[0].abstractAction is null)
            target.interactions[0].abstractAction = this;
    }

    public virtual void Begin(Action stationExitAction)
    {
        active = false;
        this.stationExitAction = stationExitAction;
        panel = InteractionPanel.GetInstance();
        enterWorkers ??= [];
        exitWorkers ??= [];
        // Resolved once: a rebind (SetAction, SetInteractions) must not add the objects' workers a second time.
        if (workersResolved)
            return;
        workersResolved = true;
        enterWorkers.AddRange(WorkerResolver.Resolve(enterWorkerObjects));
        exitWorkers.AddRange(WorkerResolver.Resolve(exitWorkerObjects));
    }

    public abstract void Execute(IPlayerController player);

    public virtual void Exit()
    {
        active = false;
        stationExitAction?.Invoke();
    }

    public virtual void Activate() => active = true;

    public virtual void Deactivate() => active = false;

    public bool HasParent() => root != null;

    public void GoBack()
    {
        if (root is null)
        {
            Log.Warning("No root found.");
            return;
        }

        root.GoBack();
    }

    public void ShowPanel() => panel?.ShowForInteraction(this);

    public void HidePanel() => panel?.Hide();

    public void Notify(string worker)
    {
    }

    public void ExitState(IPlayerController? player)
    {
        RunExitWorkers(player);
        Exit();
    }

    public void SetRoot(InteractionStateGraph? root) => this.root = root;

    public void SetEnterWorkers(List<IStateWorker>? workers) => enterWorkers = workers ?? [];

    public void SetExitWorkers(List<IStateWorker>? workers) => exitWorkers = workers ?? [];

    protected void RunEnterWorkers(IPlayerController? player) => WorkerResolver.Run(enterWorkers, player, this);

    protected void RunExitWorkers(IPlayerController? player) => WorkerResolver.Run(exitWorkers, player, this);
}
