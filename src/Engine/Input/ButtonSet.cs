namespace Engine.Input;

/// <summary>Held buttons of one device this frame and last frame, for edge tests.</summary>
/// <typeparam name="T">The device's button enum.</typeparam>
public sealed class ButtonSet<T> where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> previous = [];

    /// <summary>Sets whether <paramref name="button"/> is down now.</summary>
    public void Set(T button, bool down)
    {
        if (down)
            held.Add(button);
        else
            held.Remove(button);
    }

    /// <summary>Whether the button is down.</summary>
    public bool IsHeld(T button) => held.Contains(button);

    /// <summary>Whether the button went down this frame.</summary>
    public bool WasPressed(T button) => held.Contains(button) && !previous.Contains(button);

    /// <summary>Whether the button came up this frame.</summary>
    public bool WasReleased(T button) => !held.Contains(button) && previous.Contains(button);

    /// <summary>Whether any button is down.</summary>
    public bool AnyHeld => held.Count > 0;

    /// <summary>Whether any button went down this frame.</summary>
    public bool AnyPressed => held.Any(b => !previous.Contains(b));

    /// <summary>Every button down now.</summary>
    public IEnumerable<T> Held => held;

    internal void EndFrame()
    {
        previous.Clear();
        // A plain loop: UnionWith would box the set's enumerator every frame.
        foreach (var button in held)
            previous.Add(button);
    }

    internal void Clear()
    {
        held.Clear();
        previous.Clear();
    }
}
