namespace QuestSystem.Tasks;

/// <summary>Waits for a string signal of the expected value (or any value); then runs its action, if any, and ends with it.</summary>
public sealed class WaitForStringSignalTask : ActionTask
{
    public BBParameter<bool> anyValue = new(false);
    public BBParameter<string> groupId = new("");
    public BBParameter<string> signalId = new("");
    public BBParameter<string> expectedValue = new("");
    public ActionTask? action;

    private readonly StringSignalVariable listener = new();

    protected override void OnExecute() => listener.Subscribe(groupId.Value ?? "", signalId.Value ?? "", OnValue);

    protected override void OnStop(bool interrupted) => listener.Unsubscribe();

    private void OnValue(string value)
    {
        if (!IsRunning || (value != expectedValue.Value && !anyValue.Value))
            return;
        if (action is null)
            EndAction(true);
        else
            BoundGraph.RunIndependent(action, _ => EndAction(true));
    }
}
