namespace NPCBehaviorSystem;

/// <summary>Sets the variable <see cref="variableName"/> to <see cref="value"/> as an int.</summary>
public sealed class IntBlackboardInitializer : INpcBlackboardInitializer
{
    public string variableName = "";

    public int value;

    public void Apply(NpcBlackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetVariableValue(variableName, value);
    }
}
