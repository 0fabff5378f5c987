namespace util.DialogSystem.Tasks;

/// <summary>Compares the whole parts (truncated toward zero) of the stored float and the value.</summary>
public sealed class CheckUserFloat : UserVariableCondition
{
    public CompareMethod comparison;

    public BBParameter<float> value = new();

    protected override bool OnCheck() =>
        Actor is { } actor && GraphMath.Compare(MathF.Truncate(actor.GetFloat(variableId.Value ?? "", 0f)), comparison, MathF.Truncate(value.Value));

    public override string ToString() => variableId + UserVariableTask.Symbol(comparison) + value;
}
