namespace util.DialogSystem.Tasks;

/// <summary>A condition on one of the speaker's user variables.</summary>
public abstract class UserVariableCondition : ConditionTask
{
    public BBParameter<string> variableId = new("");

    protected DialogActor? Actor { get; private set; }

    protected override string? OnInit() => (Actor = UserVariableTask.ActorOf(this)) is null ? UserVariableTask.NoActor : null;
}
