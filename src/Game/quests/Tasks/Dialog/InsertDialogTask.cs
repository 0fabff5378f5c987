using Managers;
using util.DialogLibrarySystem;
using util.DialogSystem;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Gives an NPC a quest's conversation branch from the dialog library. The NPC's branch list is authored data, copied
/// again at every career load, so every insert is kept in the quest's save table (as if authored persistent, under
/// its save key or one named after the quest, branch and NPC) and applied again when the quest is restored. The kept
/// copy names the NPC by id, since a record held in a variable is not saved.
/// </summary>
public sealed class InsertDialogTask : NpcRecordTask
{
    public BBParameter<string> questId = new("");
    public BBParameter<string> branchId = new("");
    public bool useNpcId;
    [GraphIgnore]
    public NPCRecord? resolvedNpc;
    public BBParameter<string> npcId = new("");
    public BBParameter<bool> saveNpc = new(false);

    public bool UseNpcId => useNpcId;

    protected override void OnExecute()
    {
        string quest = questId.Value ?? "";
        string id = branchId.Value ?? "";
        if (ServiceLocator.Get<IDialogLibraryManager>() is not { } library)
        {
            LogChannel.Error(NpcTaskLookup.Channel, "InsertDialogTask: IDialogLibraryManager not registered in ServiceLocator");
            EndAction(true);
            return;
        }

        if (library.GetDialogBranch(quest, id) is not { } branch)
        {
            LogChannel.Error(NpcTaskLookup.Channel, "InsertDialogTask: Dialog branch not found for quest ID: " + quest + " and dialog branch ID: " + id);
            EndAction(true);
            return;
        }

        if (useNpcId)
        {
            if (ServiceLocator.Get<INPCManager>() is not { } npcs)
            {
                LogChannel.Error(NpcTaskLookup.Channel, "InsertDialogTask: INPCManager not registered in ServiceLocator");
                EndAction(true);
                return;
            }

            resolvedNpc = npcs.GetNpc(npcId.Value ?? "");
            if (resolvedNpc is not null && TryInsert(resolvedNpc, branch))
                Keep(resolvedNpc);
        }
        else if (npc.Value is { } record && TryInsert(record, branch))
            Keep(record);
        else
            LogChannel.Error(NpcTaskLookup.Channel, "InsertDialogTask: Dialog branch is null or already exists for quest ID: " + quest + " and dialog branch ID: " + id);

        EndAction(true);
    }

    protected override void OnStop(bool interrupted)
    {
        resolvedNpc = null;
        base.OnStop(interrupted);
    }

    // The library hands out a new copy on each look-up, so "already there" is judged by the branch's id.
    private bool TryInsert(NPCRecord record, DialogBranch branch)
    {
        if (record.dialogProfile?.priorityProvider is not { branches: { } branches } || branch is not ConditionalDialogBranch conditional)
            return false;
        if (branches.Exists(b => b.id == branch.id))
            return false;
        branches.Add(conditional);
        record.RaiseChanged();
        if (saveNpc.Value)
            record.SaveToContainer();
        return true;
    }

    private void Keep(NPCRecord record)
    {
        if (!record.IsSaved)
            return; // a stranger is never restored, so neither is its branch
        string key = string.IsNullOrEmpty(saveKey.Value) ? $"InsertDialog/{questId.Value}/{branchId.Value}/{record.id}" : saveKey.Value;
        var kept = new InsertDialogTask
        {
            questId = questId.Value ?? "",
            branchId = branchId.Value ?? "",
            useNpcId = true,
            npcId = record.id,
            saveNpc = saveNpc.Value,
        };
        SaveTables.Register(saveData, key, kept);
        persistent = false; // kept already: the base must not register this task a second time under its own key
    }
}
