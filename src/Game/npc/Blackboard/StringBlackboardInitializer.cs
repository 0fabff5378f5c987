namespace NPCBehaviorSystem;

/// <summary>Sets the variable <see cref="variableName"/> to <see cref="value"/> as a string.</summary>
public sealed class StringBlackboardInitializer : INpcBlackboardInitializer
{
    public string variableName = "";

    public string value = "";

    public void Apply(NpcBlackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetVariableValue(variableName, value);
    }
}
