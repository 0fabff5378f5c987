using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Runs its own branch of the name that its group branch worker holds now.</summary>
public sealed class ExitGroupBranchWorker : Component, IStateWorker
{
    public GroupBranchWorker? groupBranchWorker;
    public List<StateWorkerBranch> branches = [];

    protected override void Start()
    {
        foreach (var branch in branches)
            branch.Resolve();
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => GroupBranchWorker.RunBranch(branches, groupBranchWorker?.currentBranchName ?? "", player, interactionState);
}
