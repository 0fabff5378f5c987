using Engine.Graphs;

namespace QuestSystem.Tasks;

/// <summary>Calls the callback another task left on the blackboard (a finish or release hook).</summary>
public sealed class InvokeActionTask : QuestActionTask
{
    public BBParameter<Action?> action = new();

    protected override void OnExecute()
    {
        action?.Value?.Invoke();
        EndAction(true);
    }
}
