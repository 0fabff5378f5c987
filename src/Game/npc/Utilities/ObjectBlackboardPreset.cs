namespace NPCBehaviorSystem.Utilities;

/// <summary>A scene object or any other value, set from code (it has no text form).</summary>
public sealed class ObjectBlackboardPreset : INpcBlackboardPreset
{
    public string variableName = "";
    public object? value;

    public void Apply(Blackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetValue(variableName, value);
    }
}
