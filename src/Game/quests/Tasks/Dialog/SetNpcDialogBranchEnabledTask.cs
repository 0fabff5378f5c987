/*
 * Finds a dialog branch on an NPC record, sets its enabled flag and then calls RaiseChanged on the
 * record. The record comes from the npc parameter or, with useNpcId, from a lookup by npcId on
 * each run. A missing record or branch is only logged, and the task still ends with
 * EndAction(true).
 */
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Switches one of an NPC's dialog branches on or off, then saves the record when asked.</summary>
public sealed class SetNpcDialogBranchEnabledTask : NpcRecordTask
{
    public bool useNpcId;
    [GraphIgnore]
    public NPCRecord? resolvedNpc;
    public BBParameter<string> npcId = new("");
    public BBParameter<string> branchId = new("");
    public BBParameter<bool> enabled = new(false);
    public BBParameter<bool> saveNpc = new(false);

    public bool UseNpcId => useNpcId;

    protected override void OnExecute()
    {
        var record = useNpcId ? resolvedNpc = NpcTaskLookup.ById(Kind, npcId.Value) : npc.Value;
        string id = branchId.Value ?? "";
        if (record is null)
            LogChannel.Error(NpcTaskLookup.Channel, Kind + ": no NPC to switch the dialog branch " + id + " on");
        else if (record.dialogProfile?.FindDialog(id) is not { } branch)
            LogChannel.Error(NpcTaskLookup.Channel, Kind + ": NPC " + record.id + " has no dialog branch " + id);
        else
        {
            branch.SetEnabled(enabled.Value);
            record.RaiseChanged();
            if (saveNpc.Value)
                record.SaveToContainer();
        }

        EndAction(true);
    }

    protected override void OnStop(bool interrupted)
    {
        // A record found by id is held only until the task stops; the next run looks it up again.
        resolvedNpc = null;
        base.OnStop(interrupted);
    }
}
