namespace Engine.Graphs;

/// <summary>Conditions joined by all or any; itself a condition, so lists nest.</summary>
public sealed class ConditionList : ConditionTask
{
    /// <summary>How the conditions are joined.</summary>
    public ConditionListMode Mode { get; set; }

    /// <summary>The conditions, checked in order until the answer is known.</summary>
    public List<ConditionTask> Conditions { get; set; } = [];

    /// <inheritdoc/>
    protected override bool OnCheck() => Mode == ConditionListMode.All
        ? Conditions.TrueForAll(c => c.Check())
        : Conditions.Exists(c => c.Check());

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        foreach (var condition in Conditions)
            condition.Enable();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        foreach (var condition in Conditions)
            condition.Disable();
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Mode} ({string.Join(", ", Conditions)})";
}
