namespace Engine.Graphs.Tasks;

/// <summary>Holds when <see cref="Value"/> equals <see cref="CompareTo"/>.</summary>
public sealed class CheckBool : ConditionTask
{
    /// <summary>The value checked.</summary>
    public BBParameter<bool> Value { get; set; } = new();

    /// <summary>The value expected.</summary>
    public BBParameter<bool> CompareTo { get; set; } = new(true);

    /// <inheritdoc/>
    protected override bool OnCheck() => Value.Value == CompareTo.Value;
}
