using Managers;
using NPCWorldGeneratorSystem;

namespace QuestSystem.Tasks;

/// <summary>Waits for the current world's NPC generator, then writes a newly generated stranger into its parameter.</summary>
public sealed class GenerateNpcRecordTask : NpcRecordTask
{

    protected override void OnUpdate()
    {
        if (ServiceLocator.Get<INpcWorldManager>() is not { } world || !world.HasGenerator())
            return;
        npc.Value = world.GenerateNpc();
        EndAction(true);
    }
}
