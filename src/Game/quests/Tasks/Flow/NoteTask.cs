namespace QuestSystem.Tasks;

/// <summary>An author's note inside a graph; it does nothing.</summary>
public sealed class NoteTask : ActionTask
{
    public BBParameter<string> note = new("");

    protected override void OnExecute() => EndAction(true);
}
