namespace QuestSystem.Tasks;

/// <summary>Lets the paused stat change rules apply their ticks again, their timers running on where they stood.</summary>
public sealed class ResetStatTimersTask : QuestActionTask
{
    protected override void OnExecute()
    {
        PlayerStats.Rules()?.ResumeAll(restartTimers: false);
        EndAction(true);
    }
}
