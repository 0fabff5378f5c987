namespace QuestSystem;

public enum QuestVariableType
{
    INT = 0,
    FLOAT = 1,
    BOOL = 2,
    STRING = 3,
    DATETIME = 4,
}
