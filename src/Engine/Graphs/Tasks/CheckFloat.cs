namespace Engine.Graphs.Tasks;

/// <summary>Holds when <see cref="Value"/> compares with <see cref="CompareTo"/> by <see cref="Comparison"/>.</summary>
public sealed class CheckFloat : ConditionTask
{
    /// <summary>The value checked.</summary>
    public BBParameter<float> Value { get; set; } = new();

    /// <summary>How the two compare.</summary>
    public CompareMethod Comparison { get; set; }

    /// <summary>The other value.</summary>
    public BBParameter<float> CompareTo { get; set; } = new();

    /// <inheritdoc/>
    protected override bool OnCheck() => GraphMath.Compare(Value.Value, Comparison, CompareTo.Value);

    /// <inheritdoc/>
    public override string ToString() => $"{Value} {Comparison} {CompareTo}";
}
