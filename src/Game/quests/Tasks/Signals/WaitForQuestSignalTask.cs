/*
 * Registers with the signal dispatcher on execution and stays running until OnSignal ends it or it
 * is stopped. The registered flag pairs each Register with one Unregister, whichever way the task
 * stops.
 */
namespace QuestSystem.Tasks;

/// <summary>Waits for a plain signal; then starts its action, if any, on its own and ends.</summary>
public sealed class WaitForQuestSignalTask : ActionTask, ISignalListener
{
    public string groupId = "";
    public string signalId = "";
    public bool actionStarted;
    public bool actionEnded; // authored in graphs, never read
    public ActionTask? action;

    private bool registered;

    public string GetGroupId() => groupId;

    public string GetSignalId() => signalId;

    public void OnSignal()
    {
        if (!IsRunning)
            return;
        if (action is not null)
        {
            actionStarted = true;
            // The action runs outside this task, which does not wait for it: EndAction below
            // follows in the same call.
            BoundGraph.RunIndependent(action, _ => EndAction(true));
        }

        EndAction(true);
    }

    protected override void OnExecute()
    {
        actionStarted = false;
        // Drops a registration left from an earlier run, so one signal is not delivered twice.
        Unregister();
        QuestSignalDispatcher.Instance.Register(this);
        registered = true;
    }

    protected override void OnStop(bool interrupted) => Unregister();

    private void Unregister()
    {
        if (!registered)
            return;
        QuestSignalDispatcher.Instance.Unregister(this);
        registered = false;
    }
}
