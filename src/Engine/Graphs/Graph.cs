namespace Engine.Graphs;

/// <summary>
/// A running graph: nodes, a blackboard and an agent, started, updated once per frame by its owner, paused, resumed and
/// stopped with a result. Events sent to it are seen by its conditions during the next update.
/// </summary>
/// <remarks>Built from a <see cref="GraphAsset"/> (new, or rented and reset) or in code; main thread only.</remarks>
public abstract class Graph
{
    private readonly List<GraphNode> nodes = [];
    private readonly List<(ActionTask Task, Action<bool>? OnEnd)> independent = [];
    private Dictionary<string, object?> pendingEvents = new(StringComparer.Ordinal);
    private Dictionary<string, object?> currentEvents = new(StringComparer.Ordinal);
    private bool validated;

    /// <summary>Creates an empty graph named <paramref name="name"/>.</summary>
    protected Graph(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    /// <summary>The graph's name, for logs and runner names.</summary>
    public string Name { get; set; }

    /// <summary>The resource path the graph was loaded from, or null for a graph built in code.</summary>
    public string? Source { get; internal set; }

    /// <summary>The graph's variables.</summary>
    public Blackboard Blackboard { get; } = new();

    /// <summary>The object the graph runs on, given to <see cref="Start"/>; null when it runs on none.</summary>
    public SceneObject? Agent { get; private set; }

    /// <summary>The nodes, in the order they were added.</summary>
    public IReadOnlyList<GraphNode> Nodes => nodes;

    /// <summary>Between <see cref="Start"/> and the stop.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Paused while running: updates do nothing.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds of the frame being updated.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of graph time since the start (paused time not counted).</summary>
    public double ElapsedTime { get; private set; }

    /// <summary>The events sent before this update, by name, with their last value; conditions read them.</summary>
    public IReadOnlyDictionary<string, object?> CurrentEvents => currentEvents;

    /// <summary>Raised by <see cref="Start"/> before the first node runs.</summary>
    public event Action<Graph>? Started;

    /// <summary>Raised when the graph stops, with its result (the finish event).</summary>
    public event Action<bool>? Finished;

    /// <summary>Raised when an event is sent to the graph, with its name and value.</summary>
    public event Action<string, object?>? EventReceived;

    /// <summary>"graph 'name' (source)", for messages.</summary>
    public string Describe() => Source is null ? $"graph '{Name}'" : $"graph '{Name}' ({Source})";

    /// <inheritdoc/>
    public override string ToString() => Describe();

    /// <summary>The node of that uid, or null.</summary>
    public GraphNode? FindNode(string uid) => nodes.Find(n => n.Uid == uid);

    /// <summary>The first node of that tag, or null.</summary>
    public GraphNode? FindNodeByTag(string tag) => nodes.Find(n => n.Tag == tag);

    /// <summary>
    /// Binds every task's parameters to the blackboard and checks every node; the problems found, each naming its node.
    /// <see cref="Start"/> validates a graph that was not validated yet.
    /// </summary>
    public IReadOnlyList<GraphProblem> Validate()
    {
        var problems = new List<GraphProblem>();
        var uids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var node in nodes)
        {
            if (node.Uid.Length == 0)
                problems.Add(new(null, $"a {node.Kind} node has no uid."));
            else if (!uids.Add(node.Uid))
                problems.Add(new(node, "the uid is used by another node."));
            problems.AddRange(GraphTask.CheckMembers(node, this).Select(p => new GraphProblem(node, GraphPath.Format(p.Path, p.Message))));
            if (node.OnValidate() is { } own)
                problems.Add(new(node, own));
        }

        problems.AddRange(OnValidate());
        validated = problems.Count == 0;
        return problems;
    }

    /// <summary>
    /// Runs the graph on <paramref name="agent"/>. A graph that does not validate is logged and finishes at once with
    /// failure, so that whoever waits for its end is told.
    /// </summary>
    public bool Start(SceneObject? agent = null)
    {
        if (IsRunning)
        {
            Log.Warning($"{Describe()} is already running; stop it before starting it again.");
            return false;
        }

        if (!validated && Validate() is { Count: > 0 } problems)
        {
            Log.Error($"{Describe()} cannot start: {string.Join(" ", problems)}");
            Finished?.Invoke(false);
            return false;
        }

        Agent = agent;
        IsRunning = true;
        IsPaused = false;
        ElapsedTime = 0d;
        DeltaTime = 0f;
        pendingEvents.Clear();
        currentEvents.Clear();
        Started?.Invoke(this);
        if (IsRunning)
            OnStarted();
        return true;
    }

    /// <summary>Advances the running, unpaused graph by one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Update(float deltaTime)
    {
        if (!IsRunning || IsPaused)
            return;
        DeltaTime = deltaTime;
        ElapsedTime += deltaTime;
        (currentEvents, pendingEvents) = (pendingEvents, currentEvents);
        pendingEvents.Clear();
        UpdateIndependent();
        if (IsRunning)
            OnUpdated();
    }

    /// <summary>Stops the running graph: nodes are left, running tasks interrupted, then <see cref="Finished"/> is raised.</summary>
    public void Stop(bool success = true)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        IsPaused = false;
        OnStopped();
        foreach (var (task, _) in independent.ToArray())
            task.Interrupt();
        independent.Clear();
        Finished?.Invoke(success);
    }

    /// <summary>Pauses the running graph; its running tasks are paused.</summary>
    public void Pause()
    {
        if (!IsRunning || IsPaused)
            return;
        IsPaused = true;
        foreach (var (task, _) in independent)
            task.Pause();
        OnPaused();
    }

    /// <summary>Resumes the paused graph.</summary>
    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        foreach (var (task, _) in independent)
            task.Resume();
        OnResumed();
    }

    /// <summary>Sends an event; the graph's conditions see it during its next update, then it is gone.</summary>
    public void SendEvent(string name, object? value = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        pendingEvents[name] = value;
        EventReceived?.Invoke(name, value);
    }

    /// <summary>Whether <paramref name="name"/> was sent before this update.</summary>
    public bool HasEvent(string name) => currentEvents.ContainsKey(name);

    /// <summary>
    /// Runs <paramref name="task"/> beside the graph's nodes, with the graph's agent and blackboard, until it ends;
    /// <paramref name="onEnd"/> gets its result. A graph that stops interrupts it without calling back.
    /// </summary>
    public void RunIndependent(ActionTask task, Action<bool>? onEnd = null)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.Graph != this && task.Validate(this) is { Count: > 0 } problems)
        {
            Log.Error($"A task run in {Describe()} is not valid: {string.Join(" ", problems)}");
            onEnd?.Invoke(false);
            return;
        }

        var status = task.Execute();
        if (status == GraphStatus.Running)
            independent.Add((task, onEnd));
        else
            onEnd?.Invoke(status == GraphStatus.Success);
    }

    /// <summary>Interrupts a task started by <see cref="RunIndependent"/>, without calling back.</summary>
    public void StopIndependent(ActionTask task)
    {
        int index = independent.FindIndex(e => e.Task == task);
        if (index < 0)
            return;
        independent.RemoveAt(index);
        task.Interrupt();
    }

    /// <summary>Drops what a run left behind: events, tasks run beside the nodes and variables added after the first <paramref name="variables"/>.</summary>
    internal void ClearRunState(int variables)
    {
        pendingEvents.Clear();
        currentEvents.Clear();
        independent.Clear();
        Blackboard.TrimTo(variables);
    }

    /// <summary>Adds <paramref name="node"/> to the graph.</summary>
    protected void AddNode(GraphNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.AttachTo(this);
        nodes.Add(node);
        validated = false;
    }

    /// <summary>Checks what the graph kind needs (a start node, connections); the problems.</summary>
    protected virtual IEnumerable<GraphProblem> OnValidate() => [];

    /// <summary>Binds <paramref name="task"/> (held by <paramref name="node"/> at <paramref name="where"/>) to this graph; its problems.</summary>
    protected IEnumerable<GraphProblem> ValidateTask(GraphNode node, string where, GraphTask task) =>
        task.Check(this).Select(p => new GraphProblem(node, GraphPath.Format(GraphPath.Inside(where, task, p.Path), p.Message)));

    /// <summary>Runs after <see cref="Started"/>: enter the first node.</summary>
    protected abstract void OnStarted();

    /// <summary>Runs once per unpaused frame while running.</summary>
    protected abstract void OnUpdated();

    /// <summary>Runs when the graph stops, before <see cref="Finished"/>: leave the current node.</summary>
    protected abstract void OnStopped();

    /// <summary>Runs when the graph pauses.</summary>
    protected virtual void OnPaused() { }

    /// <summary>Runs when the graph resumes.</summary>
    protected virtual void OnResumed() { }

    private void UpdateIndependent()
    {
        foreach (var entry in independent.ToArray())
        {
            if (!IsRunning)
                return;
            if (!independent.Contains(entry))
                continue;
            var status = entry.Task.Execute();
            if (status == GraphStatus.Running)
                continue;
            independent.Remove(entry);
            entry.OnEnd?.Invoke(status == GraphStatus.Success);
        }
    }
}
