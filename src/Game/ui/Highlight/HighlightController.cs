namespace UI.Highlight;

/// <summary>
/// The registry of highlightable objects and the active agent names. Objects that register while their agent
/// is active highlight at once, so an agent switched on stays on across scene loads. Main thread only.
/// </summary>
public static class HighlightController
{
    // Registration order; an object registered twice is listed twice, as the targets guard their own registration.
    private static readonly ListenerList<IHighlightable> objects = new(allowDuplicates: true);
    private static readonly List<string> activeAgents = [];

    static HighlightController() => ProcessStatics.OnReset(Clear);

    /// <summary>The active agent names, in the order they were added.</summary>
    public static IReadOnlyList<string> ActiveAgents => activeAgents;

    /// <summary>The registered objects, in registration order.</summary>
    public static IReadOnlyList<IHighlightable> Objects => objects;

    /// <summary>Makes <paramref name="agent"/> active and highlights its objects (again, if it was already active).</summary>
    public static void AddAgent(string agent)
    {
        if (!activeAgents.Contains(agent))
            activeAgents.Add(agent);
        objects.ForEachWhere(o => o.AgentName == agent, static o => o.Highlight());
    }

    public static void RemoveAgent(string agent)
    {
        activeAgents.Remove(agent);
        objects.ForEachWhere(o => o.AgentName == agent, static o => o.Unhighlight());
    }

    /// <summary>Highlights the objects of <paramref name="agents"/> once, without making the agents active.</summary>
    public static void HighlightAgents(string[] agents)
    {
        ArgumentNullException.ThrowIfNull(agents);
        objects.ForEachWhere(o => agents.Contains(o.AgentName), static o => o.Highlight());
    }

    /// <summary>Unhighlights the objects of <paramref name="agents"/>, leaving the active agents as they are.</summary>
    public static void UnhighlightAgents(string[] agents)
    {
        ArgumentNullException.ThrowIfNull(agents);
        objects.ForEachWhere(o => agents.Contains(o.AgentName), static o => o.Unhighlight());
    }

    /// <summary>Highlights <paramref name="target"/> when its agent is active; nothing otherwise.</summary>
    public static void Refresh(IHighlightable target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (activeAgents.Contains(target.AgentName))
            target.Highlight();
    }

    /// <summary>Appends <paramref name="target"/>, then highlights or unhighlights it as its agent says.</summary>
    public static void Register(IHighlightable target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!objects.Add(target))
            return; // a destroyed object
        if (activeAgents.Contains(target.AgentName))
            target.Highlight();
        else
            target.Unhighlight();
    }

    public static void Unregister(IHighlightable target) => objects.Remove(target);

    /// <summary>Forgets every object and every active agent, without unhighlighting anything.</summary>
    public static void Clear()
    {
        objects.Clear();
        activeAgents.Clear();
    }
}
