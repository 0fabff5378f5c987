namespace QuestSystem.Tasks;

/// <summary>Lets the player open the phone again.</summary>
public sealed class UnblockPhoneTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.UnblockPhone();
        EndAction(true);
    }
}
