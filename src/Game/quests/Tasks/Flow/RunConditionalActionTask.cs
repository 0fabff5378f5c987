namespace QuestSystem.Tasks;

/// <summary>
/// Runs its action independently when exactly one of condition and invert is true. With waitForAction it ends when the
/// action does, or never when the action was not started; without, it ends at once.
/// </summary>
public sealed class RunConditionalActionTask : ActionTask
{
    public BBParameter<bool> condition = new(false);
    public BBParameter<bool> waitForAction = new(false);
    public BBParameter<bool> invert = new(false);
    public ActionTask? action;

    private int run;

    protected override void OnExecute()
    {
        int thisRun = ++run;
        if (condition.Value != invert.Value)
        {
            // No action to run counts as one that ended at once.
            if (action is null)
            {
                EndAction(true);
                return;
            }

            // A callback from an earlier run must not end this one.
            BoundGraph.RunIndependent(action, _ =>
            {
                if (thisRun == run)
                    EndAction(true);
            });
        }

        if (!waitForAction.Value)
            EndAction(true);
    }
}
