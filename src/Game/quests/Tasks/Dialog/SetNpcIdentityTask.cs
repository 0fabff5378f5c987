namespace QuestSystem.Tasks;

/// <summary>Gives an NPC record (typically a generated stranger) an id and a display-name key.</summary>
public sealed class SetNpcIdentityTask : NpcRecordTask
{
    public BBParameter<string> id = new("");
    public BBParameter<string> nameKey = new("");

    protected override void OnExecute()
    {
        if (npc.Value is { } record)
        {
            record.id = id.Value ?? "";
            record.nameKey = nameKey.Value ?? "";
        }

        EndAction(true);
    }
}
