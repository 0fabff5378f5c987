namespace QuestSystem.Tasks;

/// <summary>Calls the callback another task left on the blackboard (a finish or release hook).</summary>
public sealed class InvokeActionTask : QuestActionTask
{
    public BBParameter<Action?> action = new();

    // An empty callback reads back from a saved task as no parameter at all.
    protected override string? OnValidate()
    {
        action ??= new BBParameter<Action?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        action.Value?.Invoke();
        EndAction(true);
    }
}
