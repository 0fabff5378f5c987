namespace Engine.Graphs;

/// <summary>
/// Base of action and condition tasks: bound to one graph, whose blackboard its parameters read and write and whose
/// agent it acts on. Its settings are its public settable members, filled from the graph file by name.
/// </summary>
public abstract class GraphTask
{
    private bool initialized;

    /// <summary>The graph the task was bound to by <see cref="Validate"/>.</summary>
    public Graph? Graph { get; private set; }

    /// <summary>The blackboard of <see cref="Graph"/>.</summary>
    public Blackboard? Blackboard => Graph?.Blackboard;

    /// <summary>The object the graph runs on, or null.</summary>
    public SceneObject? Agent => Graph?.Agent;

    /// <summary>The name the task's type is registered under, or its type name.</summary>
    public string Kind => GraphKinds.KindOf(GetType()) ?? GetType().Name;

    /// <summary>
    /// Binds the task, its parameters and the tasks it holds to <paramref name="graph"/>, then runs
    /// <see cref="OnValidate"/>; returns every problem found, each naming the setting.
    /// </summary>
    public IReadOnlyList<string> Validate(Graph graph) =>
        Check(graph).Select(p => GraphPath.Format(p.Path, p.Message)).ToList();

    /// <summary>A copy with the same settings (through the saved-task form), not bound to any graph.</summary>
    public GraphTask Clone() => TaskJson.Read(TaskJson.Write(this), "(copy)");

    /// <inheritdoc/>
    public override string ToString() => Kind;

    /// <summary>Checks the settings when the graph is loaded or validated (no agent yet); the problem, or null.</summary>
    protected virtual string? OnValidate() => null;

    /// <summary>Runs once before the first execution or check, with the agent known; the problem, or null. A problem is logged and the task fails.</summary>
    protected virtual string? OnInit() => null;

    /// <summary>The graph, for a task that is running; it was bound by <see cref="Validate"/>.</summary>
    protected Graph BoundGraph => Graph
        ?? throw new InvalidOperationException($"Task '{Kind}' is run before it was bound; call {nameof(Validate)} with its graph first.");

    /// <summary>Binds the task to <paramref name="graph"/>; each problem with the path of its setting, relative to the task.</summary>
    internal List<(string Path, string Message)> Check(Graph graph)
    {
        ArgumentNullException.ThrowIfNull(graph);
        Graph = graph;
        initialized = false;
        var problems = CheckMembers(this, graph);
        if (OnValidate() is { } own)
            problems.Add(("", own));
        return problems;
    }

    /// <summary>Binds the parameters and tasks held by the settings of <paramref name="owner"/> (a task or a node).</summary>
    internal static List<(string Path, string Message)> CheckMembers(object owner, Graph graph)
    {
        var problems = new List<(string Path, string Message)>();
        GraphMember.Walk(
            owner,
            (where, parameter) =>
            {
                if (parameter.Bind(graph.Blackboard) is { } error)
                    problems.Add((GraphPath.Camel(where), error));
            },
            (where, task) => problems.AddRange(task.Check(graph).Select(p => (GraphPath.Inside(where, task, p.Path), p.Message))));
        return problems;
    }

    /// <summary>Runs <see cref="OnInit"/> once; false (and a log line naming the graph) when it reports a problem.</summary>
    internal bool EnsureInitialized()
    {
        if (initialized)
            return true;
        if (OnInit() is { } problem)
        {
            Log.Error($"Task '{Kind}' in {BoundGraph.Describe()} cannot run: {problem}");
            return false;
        }

        initialized = true;
        return true;
    }
}
