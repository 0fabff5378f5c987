namespace Engine.Graphs.Tasks;

/// <summary>Holds when <see cref="Value"/> compares with <see cref="CompareTo"/> by <see cref="Comparison"/>.</summary>
public abstract class CheckNumber<T> : ConditionTask where T : INumber<T>
{
    /// <summary>The value checked.</summary>
    public BBParameter<T> Value { get; set; } = new();

    /// <summary>How the two compare.</summary>
    public CompareMethod Comparison { get; set; }

    /// <summary>The other value.</summary>
    public BBParameter<T> CompareTo { get; set; } = new();

    /// <inheritdoc/>
    protected override bool OnCheck() =>
        GraphMath.Compare(double.CreateTruncating(Value.Value), Comparison, double.CreateTruncating(CompareTo.Value));

    /// <inheritdoc/>
    public override string ToString() => $"{Value} {Comparison} {CompareTo}";
}
