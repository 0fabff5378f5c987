namespace QuestSystem.Tasks;

/// <summary>Runs its actions all at once until every one has ended; on every stop it keeps the list in the saved lists under its key.</summary>
public sealed class ParallelActionsTask : ActionTask
{
    public BBParameter<SavedActionListTable> savedLists = new();
    public BBParameter<string> saveKey = new("");
    public ActionList actions = ActionList.Of(ActionListMode.Parallel);

    protected override string? OnValidate()
    {
        if (actions is null)
        {
            actions = ActionList.Of(ActionListMode.Parallel);
            actions.Validate(BoundGraph);
        }

        return SaveTables.BindDefault(ref savedLists, BoundGraph, SavedActionListTable.TypeName);
    }

    protected override void OnExecute() => Run();

    protected override void OnUpdate() => Run();

    protected override void OnPause() => actions.Pause();

    protected override void OnResume() => actions.Resume();

    protected override void OnStop(bool interrupted)
    {
        actions.Interrupt();
        SaveTables.Register(savedLists, saveKey.Value, actions);
    }

    private void Run()
    {
        if (actions.Execute() != GraphStatus.Running)
            EndAction(true);
    }
}
