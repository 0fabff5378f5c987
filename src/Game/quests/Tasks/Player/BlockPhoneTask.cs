namespace QuestSystem.Tasks;

/// <summary>Keeps the player from opening the phone.</summary>
public sealed class BlockPhoneTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.BlockPhone();
        EndAction(true);
    }
}
