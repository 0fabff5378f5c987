/*
 * Writes a message to the log, a null one as empty text, and ends at once with success.
 */
namespace util.DialogSystem.Tasks;

public sealed class LogMessageTask : ActionTask
{
    public BBParameter<string> message = new("");

    protected override void OnExecute()
    {
        Log.Info(message.Value ?? "");
        EndAction(true);
    }
}
