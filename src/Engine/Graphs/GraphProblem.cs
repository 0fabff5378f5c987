namespace Engine.Graphs;

/// <summary>Something that keeps a graph from running: the node it concerns (when one does) and what is wrong.</summary>
/// <param name="Node">The node, or null for a problem of the graph as a whole.</param>
/// <param name="Message">What is wrong, naming the setting.</param>
public sealed record GraphProblem(GraphNode? Node, string Message)
{
    /// <inheritdoc/>
    public override string ToString() => Node is null ? Message : $"{Node.Describe()}: {Message}";
}
