/*
 * Steps its action from OnUpdate, and already in OnEnter when a time limit applies, while a
 * QuestDeadline watches the game clock. Leaving the state or stopping the graph ends that watch.
 */
namespace QuestSystem.Tasks;

/// <summary>Runs one action and finishes with its result; under a time limit it fails the whole quest when the deadline is reached.</summary>
public sealed class TimeWindowQuestState : FsmState
{
    public BBParameter<bool> resetDeadline = new(true);
    public QuestTimeLimit timeLimit = new();
    public BBParameter<DateTime> deadline = new();
    public ActionTask? action;

    private readonly QuestDeadline limit = new();

    protected override void OnEnter()
    {
        if (timeLimit?.HasLimit != true)
            return;
        limit.Start(Graph, timeLimit, deadline, resetDeadline.Value);
        Step();
        // Later entries keep the stored deadline instead of restarting the time. A new parameter
        // is assigned because writing Value could change a bound blackboard variable.
        resetDeadline = new BBParameter<bool>(false);
    }

    protected override void OnUpdate() => Step();

    protected override void OnExit()
    {
        limit.Stop();
        action?.Interrupt();
    }

    protected override void OnPause() => action?.Pause();

    protected override void OnResume() => action?.Resume();

    protected override void OnGraphStopped() => limit.Stop();

    private void Step()
    {
        if (Status != GraphStatus.Running)
            return;
        if (action is null)
        {
            Finish(true);
            return;
        }

        var status = action.Execute();
        // Status is read again because executing the action may already have ended this state;
        // otherwise Success finishes it with true and any other final status with false.
        if (status != GraphStatus.Running && Status == GraphStatus.Running)
            Finish(status == GraphStatus.Success);
    }
}
