namespace util.DialogSystem.Tasks;

/// <summary>An action on one of the speaker's user variables; it ends at once with success.</summary>
public abstract class UserVariableAction : ActionTask
{
    public BBParameter<string> variableId = new("");

    protected DialogActor? Actor { get; private set; }

    protected override string? OnInit() => (Actor = UserVariableTask.ActorOf(this)) is null ? UserVariableTask.NoActor : null;

    protected sealed override void OnExecute()
    {
        if (Actor is { } actor)
            Change(actor, variableId.Value ?? "");
        EndAction(true);
    }

    protected abstract void Change(DialogActor actor, string id);
}
