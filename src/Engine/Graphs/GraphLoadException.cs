namespace Engine.Graphs;

/// <summary>A graph file that cannot be used: names the file, the node when known, and what is wrong.</summary>
public sealed class GraphLoadException : Exception
{
    /// <summary>Creates the error for <paramref name="source"/>.</summary>
    public GraphLoadException(string source, string? node, string detail)
        : base(node is null ? $"Graph '{source}': {detail}" : $"Graph '{source}', node '{node}': {detail}")
    {
        Source = source;
        Node = node;
        Detail = detail;
    }

    /// <summary>The resource path of the file (or "(code)").</summary>
    public new string Source { get; }

    /// <summary>The uid of the node being read, or null.</summary>
    public string? Node { get; }

    /// <summary>What is wrong.</summary>
    public string Detail { get; }
}
