namespace QuestSystem.Tasks;

/// <summary>Switches to the alternate camera profile and model state.</summary>
public sealed class UseAlternateViewTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.SetAlternateView();
        EndAction(true);
    }
}
