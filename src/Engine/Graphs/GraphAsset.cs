using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Graphs;

/// <summary>
/// A graph definition, checked once when loaded: each <see cref="Instantiate"/> builds a fresh graph of its own nodes,
/// tasks and blackboard, so runs of one definition never share state.
/// </summary>
public sealed class GraphAsset
{
    private readonly Func<Graph> build;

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
    /// Reads and checks the graph file text <paramref name="json"/>: kinds, settings, blackboard bindings and node
    /// checks. <paramref name="source"/> names the file in errors.
    /// </summary>
    /// <exception cref="GraphLoadException">The text is not a valid graph.</exception>
    public static GraphAsset FromJson(string json, string source)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentException.ThrowIfNullOrEmpty(source);
        JObject root;
        try
        {
            root = JsonText.Parse(json) as JObject ?? throw new JsonReaderException("A graph file holds one JSON object.");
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
