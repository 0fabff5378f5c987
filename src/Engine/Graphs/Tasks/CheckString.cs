namespace Engine.Graphs.Tasks;

/// <summary>Holds when <see cref="Value"/> equals <see cref="CompareTo"/> exactly.</summary>
public sealed class CheckString : ConditionTask
{
    /// <summary>The value checked.</summary>
    public BBParameter<string> Value { get; set; } = new("");

    /// <summary>The value expected.</summary>
    public BBParameter<string> CompareTo { get; set; } = new("");

    /// <inheritdoc/>
    protected override bool OnCheck() => string.Equals(Value.Value, CompareTo.Value, StringComparison.Ordinal);
}
