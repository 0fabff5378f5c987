namespace QuestSystem.Tasks;

/// <summary>Switches to the default camera profile and model state.</summary>
public sealed class UseDefaultViewTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.SetFirstPersonView();
        EndAction(true);
    }
}
