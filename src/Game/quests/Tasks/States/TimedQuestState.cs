namespace QuestSystem.Tasks;

/// <summary>
/// Runs its enter actions, then its update actions every frame, and its exit actions when left; under a time limit it
/// fails the whole quest when the game clock reaches the deadline. With no update actions it finishes with the result
/// of its enter actions.
/// </summary>
public sealed class TimedQuestState : FsmState
{
    public BBParameter<bool> resetDeadline = new(true);
    public QuestTimeLimit timeLimit = new();
    public BBParameter<DateTime> deadline = new();
    public ActionList enterActions = ActionList.Of(ActionListMode.Parallel);
    public ActionList updateActions = ActionList.Of(ActionListMode.Parallel);
    public ActionList exitActions = ActionList.Of(ActionListMode.Parallel);
    public bool enterDone;

    private readonly QuestDeadline limit = new();

    protected override string? OnValidate()
    {
        enterActions = Ensure(enterActions);
        updateActions = Ensure(updateActions);
        exitActions = Ensure(exitActions);
        return null;
    }

    protected override void OnEnter()
    {
        enterDone = false;
        if (timeLimit?.HasLimit == true)
            limit.Start(Graph, timeLimit, deadline, resetDeadline.Value);
        Step();
        resetDeadline = new BBParameter<bool>(false);
    }

    protected override void OnUpdate() => Step();

    protected override void OnExit()
    {
        limit.Stop();
        enterActions.Interrupt();
        updateActions.Interrupt();
        exitActions.Execute();
        exitActions.Interrupt();
    }

    protected override void OnPause()
    {
        enterActions.Pause();
        updateActions.Pause();
    }

    protected override void OnResume()
    {
        enterActions.Resume();
        updateActions.Resume();
    }

    protected override void OnGraphStopped() => limit.Stop();

    private void Step()
    {
        if (!enterDone)
        {
            var status = enterActions.Execute();
            if (status != GraphStatus.Running)
            {
                enterDone = true;
                if (updateActions.Actions.Count == 0 && Status == GraphStatus.Running)
                    Finish(status == GraphStatus.Success);
            }
        }

        if (Graph.IsRunning)
            updateActions.Execute();
    }

    private ActionList Ensure(ActionList? list)
    {
        if (list is not null)
            return list;
        var created = ActionList.Of(ActionListMode.Parallel);
        created.Validate(Graph);
        return created;
    }
}
