namespace QuestSystem;

/// <summary>The variables a quest is started with; each sets the quest blackboard's variable of its name and type.</summary>
public sealed class QuestArguments
{
    public QuestVariable[] variables = [];

    public QuestArguments()
    {
    }

    public QuestArguments(params QuestVariable[] variables) => this.variables = variables ?? [];
}
