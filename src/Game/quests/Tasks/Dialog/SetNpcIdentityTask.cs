using Engine.Graphs;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Gives an NPC record (typically a generated stranger) an id and a display-name key.</summary>
public sealed class SetNpcIdentityTask : QuestActionTask
{
    public BBParameter<NPCRecord?> npc = new();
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

    // A saved copy reads back without the record, which is never written.
    protected override string? OnValidate()
    {
        npc ??= new BBParameter<NPCRecord?>();
        return base.OnValidate();
    }

    protected override void OnStop(bool interrupted)
    {
        if (npc is { IsBound: false })
            npc.Value = null;
        base.OnStop(interrupted);
    }
}
