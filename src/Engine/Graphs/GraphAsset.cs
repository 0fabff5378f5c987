using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Engine.Graphs;

/// <summary>
/// A graph definition, checked once when loaded: each <see cref="Instantiate"/> builds a fresh graph of its own nodes,
/// tasks and blackboard, so runs of one definition never share state. <see cref="Rent"/> and <see cref="Return"/> keep
/// stopped graphs to run again, each brought back to its just-built state on return; <see cref="Hold"/> builds them
/// ahead for runs to come.
/// </summary>
public sealed class GraphAsset
{
    private readonly Func<Graph> build;
    private readonly Stack<Graph> pool = new();
    private readonly ConditionalWeakTable<Graph, GraphReset> resets = [];
    private readonly HashSet<Graph> pooled = new(ReferenceEqualityComparer.Instance);
    // Graphs handed out and not given back, and the runs held ready for.
    private int lent;
    private int held;

    private GraphAsset(string name, string source, Func<Graph> build)
    {
        Name = name;
        Source = source;
        this.build = build;
    }

    /// <summary>The graph's name.</summary>
    public string Name { get; }

    /// <summary>The resource path it came from, or "(code)".</summary>
    public string Source { get; }

    /// <summary>A new, unstarted graph of this definition.</summary>
    public Graph Instantiate() => build();

    /// <summary>
    /// An unstarted, validated graph of this definition, as if new: one given back by <see cref="Return"/> or made
    /// ahead by <see cref="Hold"/>, else a new one. Main thread only.
    /// </summary>
    public Graph Rent()
    {
        if (pool.TryPop(out var kept))
        {
            pooled.Remove(kept);
            lent++;
            return kept;
        }

        var graph = Instantiate();
        if (Keep(graph))
        {
            lent++;
            MakeRoom();
        }

        return graph;
    }

    /// <summary>
    /// Takes back a stopped graph of <see cref="Rent"/> and resets it; nothing for a running graph, one of another
    /// definition or one given back already. The caller must hold no part of it afterwards.
    /// </summary>
    public void Return(Graph graph)
    {
        ArgumentNullException.ThrowIfNull(graph);
        if (graph.IsRunning || !resets.TryGetValue(graph, out var reset) || !pooled.Add(graph))
            return;
        reset.Restore();
        pool.Push(graph);
        lent = Math.Max(0, lent - 1);
    }

    /// <summary>
    /// Makes room for one more run that may start at any time (an NPC that may enter this state): graphs are built
    /// here, two for each holder, lent or kept (one running, one on its way back from a state entered again as it was
    /// left), so that a later <see cref="Rent"/> reads nothing. Each hold ends with a <see cref="Release"/>. Main
    /// thread only.
    /// </summary>
    public void Hold()
    {
        held++;
        // Room for every graph held to come back at once (all of a crowd leaving a state together) is made here too.
        pool.EnsureCapacity(2 * held);
        pooled.EnsureCapacity(2 * held);
        while (pool.Count + lent < 2 * held)
        {
            var graph = Instantiate();
            if (!Keep(graph))
                return;
            pooled.Add(graph);
            pool.Push(graph);
        }

        MakeRoom();
    }

    /// <summary>
    /// Ends a <see cref="Hold"/>. The kept graphs stay while any hold is left (a holder that goes is often followed by
    /// another, an NPC placed anew); with the last they are let go.
    /// </summary>
    public void Release()
    {
        if (held == 0)
            return;
        if (--held > 0)
            return;
        pool.Clear();
        pooled.Clear();
    }

    // Room in the pool for every graph kept, made as one is built: its return in the middle of play then allocates nothing.
    private void MakeRoom()
    {
        pool.EnsureCapacity(pool.Count + lent);
        pooled.EnsureCapacity(pool.Count + lent);
    }

    // A graph that does not validate is not kept: its start logs why and fails.
    private bool Keep(Graph graph)
    {
        if (graph.Validate().Count != 0)
            return false;
        resets.Add(graph, new GraphReset(graph));
        return true;
    }

    /// <summary>
    /// Reads and checks the graph file text <paramref name="json"/>: kinds, settings, blackboard bindings and node
    /// checks. <paramref name="source"/> names the file in errors.
    /// </summary>
    /// <exception cref="GraphLoadException">The text is not a valid graph.</exception>
    public static GraphAsset FromJson(string json, string source)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentException.ThrowIfNullOrEmpty(source);
        PlainJsonReader.Entry root;
        try
        {
            root = Parse(json);
        }
        catch (JsonException e)
        {
            throw new GraphLoadException(source, null, $"the file is not valid JSON: {e.Message}");
        }

        Graph? first = GraphReader.ReadGraph(root, source);
        if (first.Validate() is { Count: > 0 } problems)
        {
            throw problems.Count == 1 && problems[0].Node is { } node
                ? new GraphLoadException(source, node.Uid, problems[0].Message)
                : new GraphLoadException(source, null, string.Join(" ", problems));
        }
        // The checked graph is handed out first; later runs read the (never changed) file object again.
        return new GraphAsset(first.Name, source, () =>
        {
            var graph = first ?? GraphReader.ReadGraph(root, source);
            first = null;
            return graph;
        });
    }

    // Read as entries, not the library's token objects, which the start has no other use for; a text the entries do not
    // take is read as tokens, which then give the error, or the file as they read it.
    private static PlainJsonReader.Entry Parse(string json)
    {
        try
        {
            // What tokens refuse (a comment before the object, say) goes to them.
            if (json.AsSpan().TrimStart().StartsWith("{") && PlainJsonReader.Parse(json) is { IsObject: true } root)
                return root;
        }
        catch (JsonException)
        {
        }

        var token = JsonText.Parse(json);
        if (token.Type != Newtonsoft.Json.Linq.JTokenType.Object)
            throw new JsonReaderException("A graph file holds one JSON object.");
        using var reader = token.CreateReader();
        return PlainJsonReader.Parse(reader)!;
    }

    /// <summary>A definition built in code; <paramref name="build"/> must return a new graph each time.</summary>
    public static GraphAsset FromBuilder(string name, Func<Graph> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        return new GraphAsset(name, "(code)", build);
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Source})";
}
