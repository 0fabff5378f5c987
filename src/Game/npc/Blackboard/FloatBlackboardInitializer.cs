namespace NPCBehaviorSystem;

/// <summary>Sets the variable <see cref="variableName"/> to <see cref="value"/> as a float.</summary>
public sealed class FloatBlackboardInitializer : INpcBlackboardInitializer
{
    public string variableName = "";

    public float value;

    public void Apply(NpcBlackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetVariableValue(variableName, value);
    }
}
