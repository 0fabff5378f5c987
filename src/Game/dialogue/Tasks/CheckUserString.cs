/*
 * Tests a string stored on the actor for an exact, case-sensitive match with a value.
 */
namespace util.DialogSystem.Tasks;

public sealed class CheckUserString : UserVariableCondition
{
    public BBParameter<string> value = new("");

    /// <summary>
    /// A null value compares as empty text; with no actor the check fails.
    /// </summary>
    protected override bool OnCheck() => Actor is { } actor && string.Equals(actor.GetString(variableId.Value ?? "", ""), value.Value ?? "", StringComparison.Ordinal);

    public override string ToString() => variableId + " == " + value;
}
