using Engine.Graphs;
using Managers;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>Waits for the current world's NPC generator, then writes a newly generated stranger into its parameter.</summary>
public sealed class GenerateNpcRecordTask : QuestActionTask
{
    public BBParameter<NPCRecord?> npc = new();

    protected override void OnUpdate()
    {
        if (ServiceLocator.Get<INpcWorldManager>() is not { } world || !world.HasGenerator())
            return;
        npc.Value = world.GenerateNpc();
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
