namespace Engine.Graphs;

/// <summary>
/// Runs one graph on its scene object: start, stop with a result, pause and resume, updated every frame (or by its
/// caller). Destroying the object stops a running graph with failure, so its tasks let go of what they hold and
/// whoever waits for its end is told.
/// </summary>
public sealed class GraphOwner : Component
{
    /// <summary>The graph run, or null.</summary>
    public Graph? Graph { get; private set; }

    /// <summary>Who advances the graph.</summary>
    public GraphUpdateMode UpdateMode { get; set; }

    /// <summary>Whether the owner has a graph that is running (paused or not).</summary>
    public bool HasRunningGraph => Graph is { IsRunning: true };

    /// <summary>Whether the running graph is paused.</summary>
    public bool IsGraphPaused => Graph is { IsPaused: true };

    /// <summary>Gives the owner <paramref name="graph"/>; a graph still running is stopped first, with failure.</summary>
    public void SetGraph(Graph? graph)
    {
        if (graph == Graph)
            return;
        if (Graph is { IsRunning: true } previous)
            previous.Stop(false);
        Graph = graph;
    }

    /// <summary>Starts the graph on this object, or resumes it when paused; nothing when it already runs.</summary>
    public void StartBehaviour()
    {
        if (Graph is null)
        {
            Log.Warning($"The graph owner on '{SceneObject.Path}' has no graph to start.");
            return;
        }

        if (Graph.IsPaused)
            Graph.Resume();
        else if (!Graph.IsRunning)
            Graph.Start(SceneObject);
    }

    /// <summary>Stops the running graph with <paramref name="success"/>; its finish event follows.</summary>
    public void StopBehaviour(bool success = true) => Graph?.Stop(success);

    /// <summary>Pauses the running graph.</summary>
    public void PauseBehaviour() => Graph?.Pause();

    /// <summary>Advances the graph by one frame now (for <see cref="GraphUpdateMode.Manual"/>, or an extra step).</summary>
    public void UpdateBehaviour() => Graph?.Update(UpdateMode == GraphUpdateMode.EveryFrameUnscaled ? Time.UnscaledDelta : Time.Delta);

    /// <summary>Drops the graph, stopping it with failure when it still runs.</summary>
    public void ClearGraph() => SetGraph(null);

    /// <summary>Advances the graph unless it is updated by hand.</summary>
    protected override void Update()
    {
        if (UpdateMode != GraphUpdateMode.Manual && Graph is { IsRunning: true })
            UpdateBehaviour();
    }

    /// <summary>Stops a graph still running when the object goes.</summary>
    protected override void OnDestroy()
    {
        if (Graph is { IsRunning: true } graph)
            graph.Stop(false);
    }
}
