namespace QuestSystem.Tasks;

/// <summary>Puts the player back into free roam with every control on and the phone unblocked.</summary>
public sealed class RestorePlayerDefaultsTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
        {
            p.ResetToFreeRoam();
            p.EnableCamera();
            p.GetController().EnableInteractionControl();
        }

        EndAction(true);
    }
}
