namespace Engine.Graphs.Dialogue;

/// <summary>An entry point: moves straight on to its child. Tagged, it is a place to jump to.</summary>
public sealed class StartNode : DialogueNode
{
    /// <inheritdoc/>
    protected override void OnEnter() => Continue();
}
