namespace QuestSystem;

/// <summary>The variables a quest is started with.</summary>
public sealed record QuestArguments(params QuestVariable[] Variables);

/// <summary>One typed quest variable.</summary>
public sealed record QuestVariable(string Name, QuestVariableType Type, object Value);

public enum QuestVariableType
{
    INT = 0,
    FLOAT = 1,
    BOOL = 2,
    STRING = 3,
    DATETIME = 4,
}
