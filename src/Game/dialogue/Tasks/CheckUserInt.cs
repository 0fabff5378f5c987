/*
 * Compares an integer stored on the actor with a value by the chosen method.
 */
namespace util.DialogSystem.Tasks;

public sealed class CheckUserInt : UserVariableCondition
{
    public CompareMethod comparison;

    public BBParameter<int> value = new();

    /// <summary>
    /// With no actor the check fails whatever the comparison; the read passes 0 as its fallback.
    /// </summary>
    protected override bool OnCheck() => Actor is { } actor && GraphMath.Compare(actor.GetInt(variableId.Value ?? "", 0), comparison, value.Value);

    public override string ToString() => variableId + UserVariableTask.Symbol(comparison) + value;
}
