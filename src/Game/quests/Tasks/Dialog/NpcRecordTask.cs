using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>A quest task that works on an NPC record held in <see cref="npc"/>.</summary>
public abstract class NpcRecordTask : QuestActionTask
{
    public BBParameter<NPCRecord?> npc = new();

    // A saved copy reads back without the record, which is never written.
    protected override string? OnValidate()
    {
        npc ??= new BBParameter<NPCRecord?>();
        return base.OnValidate();
    }

    // A record is run-time state: a saved task holding it as a literal would write the whole NPC into the quest's save.
    protected override void OnStop(bool interrupted)
    {
        if (npc is { IsBound: false })
            npc.Value = null;
        base.OnStop(interrupted);
    }
}
