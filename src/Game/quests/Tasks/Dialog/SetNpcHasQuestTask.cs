namespace QuestSystem.Tasks;

/// <summary>Sets or clears the NPC's quest flag (the marker over its head follows the record's change).</summary>
public sealed class SetNpcHasQuestTask : NpcRecordTask
{
    public BBParameter<bool> hasQuest = new(false);

    protected override void OnExecute()
    {
        if (npc.Value is { } record)
        {
            record.hasQuest = hasQuest.Value;
            record.RaiseChanged();
        }

        EndAction(true);
    }
}
