namespace Engine.Scenes;

/// <summary>
/// An event whose handlers are wired by a scene builder or a template (the authored event list of a component),
/// raised by the component at its moment. Handlers may add and remove handlers while it is raised.
/// </summary>
public sealed class SceneEvent
{
    private readonly ListenerList<Action> handlers = new(allowDuplicates: true);

    /// <summary>Whether any handler is wired.</summary>
    public bool HasListeners => handlers.Count > 0;

    /// <summary>Adds <paramref name="handler"/>; a handler added twice runs twice.</summary>
    public void AddListener(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        handlers.Add(handler);
    }

    /// <summary>Removes the oldest entry of <paramref name="handler"/>.</summary>
    public void RemoveListener(Action handler) => handlers.Remove(handler);

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Runs the handlers wired when the raise began, oldest first.</summary>
    public void Invoke() => handlers.ForEach(static h => h());
}
