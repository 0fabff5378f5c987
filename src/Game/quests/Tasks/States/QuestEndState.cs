using Managers;

namespace QuestSystem.Tasks;

/// <summary>The end of a quest: runs its final actions, then tells the quest service the quest ended with <see cref="success"/>.</summary>
public sealed class QuestEndState : FsmState
{
    public const string QuestIdVariable = "QuestId";

    public bool success;
    public ActionList finalActions = ActionList.Of(ActionListMode.Parallel);

    public override bool AllowsTransitions => false;

    protected override string? OnValidate()
    {
        if (finalActions is null)
        {
            finalActions = ActionList.Of(ActionListMode.Parallel);
            finalActions.Validate(Graph);
        }

        return null;
    }

    protected override void OnEnter()
    {
        finalActions.Execute();
        Finish(success);
        ulong questId = Graph.Blackboard.GetValue<ulong>(QuestIdVariable);
        ServiceLocator.Get<IQuestManager>()?.StopQuest(questId, success);
    }

    protected override void OnExit() => finalActions.EndAction(true);
}
