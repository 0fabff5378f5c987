using WorldInteractionSystem;

namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>Hides the interaction panel and asks the running interaction to exit.</summary>
public sealed class ExitCurrentInteractionTask : ActionTask
{
    protected override void OnExecute()
    {
        InteractionPanel.GetInstance()?.ExitCurrent();
        EndAction(true);
    }
}
