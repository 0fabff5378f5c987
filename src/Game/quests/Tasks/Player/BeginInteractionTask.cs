namespace QuestSystem.Tasks;

/// <summary>Starts an interaction: controls off, idle animation, the interaction-started signal.</summary>
public sealed class BeginInteractionTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.BeginInteraction();
        EndAction(true);
    }
}
