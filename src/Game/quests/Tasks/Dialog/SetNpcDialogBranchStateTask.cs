namespace QuestSystem.Tasks;

/// <summary>Stores a saved state for one of an NPC's dialog branches (the last run wins), unless saved, and saves the record.</summary>
public sealed class SetNpcDialogBranchStateTask : QuestActionTask
{
    public BBParameter<string> npcId = new("");
    public BBParameter<string> branchId = new("");
    public BBParameter<bool> enabled = new(false);

    protected override void OnExecute()
    {
        if (!IsSaved && NpcTaskLookup.ById(Kind, npcId.Value) is { } record)
        {
            string id = branchId.Value ?? "";
            if (record.dialogProfile?.FindDialog(id) is not { } branch)
                LogChannel.Error(NpcTaskLookup.Channel, Kind + ": NPC " + record.id + " has no dialog branch " + id);
            else
            {
                var state = branch.CreateState();
                state.enabled = enabled.Value;
                record.DialogUserData.SetBranchState(state);
                record.SaveToContainer();
            }
        }

        EndAction(true);
    }
}
