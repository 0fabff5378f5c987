namespace NPCBehaviorSystem;

/// <summary>Sets the variable <see cref="variableName"/> to <see cref="value"/> as an object.</summary>
public sealed class ObjectBlackboardInitializer : INpcBlackboardInitializer
{
    public string variableName = "";

    public object? value;

    public void Apply(NpcBlackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetVariableValue(variableName, value);
    }
}
