/*
 * Writes one string into a blackboard under variableName; a null blackboard throws before anything
 * is set.
 */
namespace NPCBehaviorSystem.Utilities;

public sealed class StringBlackboardPreset : INpcBlackboardPreset
{
    public string variableName = "";
    public string Value = "";

    public void Apply(Blackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetValue(variableName, Value);
    }
}
