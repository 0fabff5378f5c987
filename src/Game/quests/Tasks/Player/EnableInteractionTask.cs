namespace QuestSystem.Tasks;

/// <summary>The player can use interactable objects again.</summary>
public sealed class EnableInteractionTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.GetController().EnableInteractionControl();
        EndAction(true);
    }
}
