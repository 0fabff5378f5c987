namespace Engine.Graphs.Dialogue;

/// <summary>Branches on its condition: child 0 ("onTrue") when it holds, child 1 ("onFalse") otherwise.</summary>
public sealed class ConditionNode : DialogueNode
{
    /// <summary>The condition; a list of conditions in a graph file means all of them.</summary>
    public ConditionTask? Condition { get; set; }

    /// <inheritdoc/>
    public override IReadOnlyList<string> ConnectionKeys => ["onTrue", "onFalse"];

    /// <inheritdoc/>
    protected internal override string? OnValidate() => Condition is null ? "a condition node needs a \"condition\"." : null;

    /// <inheritdoc/>
    protected override void OnEnter() => Continue(Condition is { } condition && condition.Check() ? 0 : 1);
}
