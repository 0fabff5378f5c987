namespace Engine.Graphs.Dialogue;

/// <summary>Ends the tree with <see cref="Success"/>.</summary>
public sealed class FinishNode : DialogueNode
{
    /// <summary>The result the tree ends with.</summary>
    public bool Success { get; set; } = true;

    /// <inheritdoc/>
    public override IReadOnlyList<string> ConnectionKeys => [];

    /// <inheritdoc/>
    protected override void OnEnter() => Tree.Stop(Success);
}
