namespace QuestSystem.Tasks;

/// <summary>The player can no longer use interactable objects.</summary>
public sealed class DisableInteractionTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.GetController().DisableInteractionControl();
        EndAction(true);
    }
}
