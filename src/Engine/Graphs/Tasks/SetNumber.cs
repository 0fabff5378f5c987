namespace Engine.Graphs.Tasks;

/// <summary>Changes a number variable by <see cref="Operation"/> and <see cref="Value"/>.</summary>
public abstract class SetNumber<T> : ActionTask where T : INumber<T>
{
    /// <summary>The variable changed; must be bound.</summary>
    public BBParameter<T> Target { get; set; } = new();

    /// <summary>How it changes.</summary>
    public OperationMethod Operation { get; set; }

    /// <summary>The operand.</summary>
    public BBParameter<T> Value { get; set; } = new();

    /// <inheritdoc/>
    protected override string? OnValidate() => Target.IsBound ? null : "target must name a variable ({\"var\": …}).";

    /// <inheritdoc/>
    protected override void OnExecute()
    {
        if (Operation == OperationMethod.Divide && T.IsZero(Value.Value))
            Log.Warning($"{Kind} in {BoundGraph.Describe()} divides '{Target.VariableName}' by zero; it is left as it is.");
        Target.Value = GraphMath.Operate(Target.Value, Operation, Value.Value);
        EndAction(true);
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Target} {Operation} {Value}";
}
