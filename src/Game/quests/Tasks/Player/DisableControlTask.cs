namespace QuestSystem.Tasks;

/// <summary>Takes the player's controls away: movement, look, interaction and emotes off, phone blocked.</summary>
public sealed class DisableControlTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.DisableControl();
        EndAction(true);
    }
}
