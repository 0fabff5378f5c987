using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Runs the branch named by its current branch name, which a listener of the branch-key event may change first.</summary>
public sealed class GroupBranchWorker : Component, IStateWorker
{
    public List<StateWorkerBranch> branches = [];
    public string currentBranchName = "";

    public event Action<InteractionKeyRecord>? BranchKeyRequested;

    protected override void Start()
    {
        foreach (var branch in branches)
            branch.Resolve();
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var record = new InteractionKeyRecord { key = currentBranchName };
        BranchKeyRequested?.Invoke(record);
        currentBranchName = record.key;
        RunBranch(branches, currentBranchName, player, interactionState);
    }

    /// <summary>Runs the first branch of that name, or logs that there is none.</summary>
    public static void RunBranch(List<StateWorkerBranch> branches, string name, IPlayerController? player, IInteractionState? state)
    {
        if (branches.Find(b => b.name == name) is { } branch)
            branch.Run(player, state);
        else
            Log.Info("No group wit ID " + name);
    }
}
