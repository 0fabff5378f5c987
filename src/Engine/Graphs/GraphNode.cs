namespace Engine.Graphs;

/// <summary>A node of a graph: a state of a state machine, later a dialogue or behaviour node. Its settings are its public settable members.</summary>
public abstract class GraphNode
{
    private Graph? graph;

    /// <summary>The stable id of the node within its graph; saved progress names nodes by it.</summary>
    public string Uid { get; set; } = "";

    /// <summary>A readable name for logs; the uid when not set.</summary>
    public string Name { get; set; } = "";

    /// <summary>A free tag by which callers find the node (a jump target), or null.</summary>
    public string? Tag { get; set; }

    /// <summary>The graph the node belongs to.</summary>
    /// <exception cref="InvalidOperationException">The node was not added to a graph.</exception>
    public Graph Graph => graph ?? throw new InvalidOperationException($"Node '{Uid}' belongs to no graph; add it to one first.");

    /// <summary>The name the node's type is registered under, or its type name.</summary>
    public string Kind => GraphKinds.KindOf(GetType()) ?? GetType().Name;

    /// <summary>"node 'uid'" with the name when it differs, for messages.</summary>
    public string Describe() => Name.Length > 0 && Name != Uid ? $"node '{Uid}' ({Name})" : $"node '{Uid}'";

    /// <inheritdoc/>
    public override string ToString() => $"{Kind} {Describe()}";

    /// <summary>Checks the node's own settings when the graph is validated; the problem, or null.</summary>
    protected internal virtual string? OnValidate() => null;

    internal void AttachTo(Graph owner)
    {
        if (graph != null && graph != owner)
            throw new InvalidOperationException($"Node '{Uid}' already belongs to {graph.Describe()}; build a new node for another graph.");
        graph = owner;
    }
}
