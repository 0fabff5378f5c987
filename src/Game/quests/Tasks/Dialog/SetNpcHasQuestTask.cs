using Engine.Graphs;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Sets or clears the NPC's quest flag (the marker over its head follows the record's change).</summary>
public sealed class SetNpcHasQuestTask : QuestActionTask
{
    public BBParameter<bool> hasQuest = new(false);
    public BBParameter<NPCRecord?> npc = new();

    protected override void OnExecute()
    {
        if (npc.Value is { } record)
        {
            record.hasQuest = hasQuest.Value;
            record.RaiseChanged();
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
