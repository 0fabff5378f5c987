using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// A node of an option menu tree: it offers its available options in the <see cref="InteractionPanel"/>, runs enter
/// workers when entered and exit workers when left; leaving any node leaves the whole tree.
/// </summary>
public sealed class InteractionStateGraph : IInteractionAction, IInteractionState
{
    public InteractionStateGraph? parent;
    public bool openUIImmediately = true;
    public SceneObject[] enterWorkerObjects = [];
    public bool openRootImmediately = true;
    public bool noBack;
    /// <summary>Whether the game clock stands from entering this node until the tree is left: a menu read at leisure whose options charge their own time.</summary>
    public bool holdsClock;
    public SceneObject[] exitWorkerObjects = [];
    public InteractionOnObjs[] nodes = [];
    public InteractionOnObjs[] availableNodes = [];
    public string exitMessage = "";
    public string previousMessage = "";

    /// <summary>What choosing here would cost, or why it cannot be chosen now; shown over the options while they stand.</summary>
    public Func<string>? summary;
    public List<IStateWorker>? enterWorkers;
    public List<IStateWorker>? exitWorkers;
    public IPlayerController? player;
    public Action? stationExitAction;
    public InteractionPanel? panel;
    public bool optionsOpen;

    private bool workersResolved;

    public InteractionStateGraph()
    {
    }

    public InteractionStateGraph(InteractionOnObjs[]? nodes, InteractionStateGraph? parent)
    {
        this.nodes = nodes ?? [];
        this.parent = parent;
    }

    public void SetParent(InteractionStateGraph? root) => parent = root;

    public void SetOpenUIImmediately(bool openUIImm) => openUIImmediately = openUIImm;

    public void SetOpenRootImmediately(bool openRootImm) => openRootImmediately = openRootImm;

    public void SetNodes(InteractionOnObjs[]? nodes) => this.nodes = nodes ?? [];

    public void SetEnterWorkers(List<IStateWorker>? stateEnterWorker) => enterWorkers = stateEnterWorker ?? [];

    public void SetExitWorkers(List<IStateWorker>? stateExitWorker) => exitWorkers = stateExitWorker ?? [];

    public void Begin(Action stationExitAction)
    {
        this.stationExitAction = stationExitAction;
        enterWorkers ??= [];
        exitWorkers ??= [];
        foreach (var node in nodes)
            node.Bind(this, stationExitAction);
        // Resolved once: every rebind would otherwise hold (and run) each worker once more.
        if (!workersResolved)
        {
            workersResolved = true;
            enterWorkers.AddRange(WorkerResolver.Resolve(enterWorkerObjects));
            exitWorkers.AddRange(WorkerResolver.Resolve(exitWorkerObjects));
        }

        panel = InteractionPanel.GetInstance();
    }

    public void Execute(IPlayerController player)
    {
        this.player = player;
        optionsOpen = false;
        if (holdsClock)
            ClockHold.Take(this);
        RefreshAvailableNodes();
        if (openUIImmediately)
            panel?.ShowOptions(availableNodes, this, exitMessage, "", true);
        WorkerResolver.Run(enterWorkers, player, this);
    }

    public void Exit()
    {
        ClockHold.Release(this);
        WorkerResolver.Run(exitWorkers, player, this);
        panel?.Hide();
        if (parent != null)
        {
            optionsOpen = false;
            parent.Exit();
        }
        else
        {
            stationExitAction?.Invoke();
        }
    }

    public void GoBack()
    {
        panel?.Hide();
        if (openRootImmediately && parent != null)
        {
            parent.RefreshAvailableNodes();
            panel?.ShowOptions(parent.availableNodes, parent, parent.exitMessage, "", true);
        }

        WorkerResolver.Run(exitWorkers, player, this);
    }

    public void ShowPanel()
    {
        RefreshAvailableNodes();
        panel?.ShowOptions(availableNodes, this, exitMessage, "", true);
    }

    public void HidePanel() => panel?.Hide();

    public void Activate() => optionsOpen = true;

    public void Deactivate() => optionsOpen = false;

    public bool HasParent() => parent != null;

    public void Notify(string worker)
    {
    }

    public void ExitState(IPlayerController? player) => Exit();

    /// <summary>Runs the k-th available option while the node's options are open; otherwise nothing.</summary>
    public void RunOption(int k)
    {
        if (!optionsOpen || k < 0 || k >= availableNodes.Length)
            return;
        availableNodes[k].Execute(player);
    }

    public void RefreshAvailableNodes() => availableNodes = [.. nodes.Where(n => n.IsAvailable())];
}
