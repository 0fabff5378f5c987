/*
 * Switches a dialog branch on or off, looked up by id through the dialog controller of the task's
 * NPC. The task ends with success whether or not the branch was found.
 */
using util.NPCSystem;

namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Opens or closes one of the NPC's dialog branches, found among its providers' branches by id.</summary>
public sealed class SetDialogBranchEnabledTask : NpcDialogUserTask
{
    public BBParameter<string> BranchId { get; set; } = new("");

    public BBParameter<bool> Enabled { get; set; } = new(false);

    protected override void OnExecute()
    {
        string id = BranchId.Value ?? "";
        // A missing NPC, a missing controller and an unknown id all end in the same warning.
        if (Npc?.dialogController?.FindBranch(id) is { } branch)
            branch.SetEnabled(Enabled.Value);
        else
            LogChannel.Warning(NPCRecord.LogChannelName, $"The task {Kind} in {Graph?.Describe()} finds no dialog branch '{id}' on its NPC; nothing changes.");
        EndAction(true);
    }

    public override string ToString() => (Enabled.Value ? "Enable" : "Disable") + " the dialog branch " + BranchId;
}
