/*
 * Tests a flag stored on the actor against an expected value.
 */
namespace util.DialogSystem.Tasks;

public sealed class CheckUserBool : UserVariableCondition
{
    public BBParameter<bool> value = new(true);

    /// <summary>
    /// With no actor the left side is null, which equals neither true nor false, so the check
    /// fails.
    /// </summary>
    protected override bool OnCheck() => Actor?.GetBool(variableId.Value ?? "", false) == value.Value;

    public override string ToString() => variableId + " == " + value;
}
