/*
 * Writes one integer into a blackboard under variableName; a null blackboard throws before
 * anything is set.
 */
namespace NPCBehaviorSystem.Utilities;

public sealed class IntBlackboardPreset : INpcBlackboardPreset
{
    public string variableName = "";
    public int value;

    public void Apply(Blackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        blackboard.SetValue(variableName, value);
    }
}
