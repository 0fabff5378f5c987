namespace Engine.Input;

/// <summary>
/// Held buttons of one device this frame and last frame, with the presses and releases seen since the last frame
/// ended, so that a press and release that both fall within one frame still count as a press (and a release).
/// </summary>
/// <typeparam name="T">The device's button enum.</typeparam>
public sealed class ButtonSet<T> where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> previous = [];
    private readonly HashSet<T> pressedEdges = [];
    private readonly HashSet<T> releasedEdges = [];

    /// <summary>Sets whether <paramref name="button"/> is down now; a change is remembered as a press or release of this frame.</summary>
    public void Set(T button, bool down)
    {
        if (down)
        {
            if (held.Add(button))
                pressedEdges.Add(button);
        }
        else if (held.Remove(button))
        {
            releasedEdges.Add(button);
        }
    }

    /// <summary>Whether the button is down.</summary>
    public bool IsHeld(T button) => held.Contains(button);

    /// <summary>Whether the button is down now, or went down at some moment this frame (a tap that was already let go).</summary>
    public bool WasDown(T button) => held.Contains(button) || pressedEdges.Contains(button);

    /// <summary>Whether the button went down this frame (even if it came up again within the frame).</summary>
    public bool WasPressed(T button) => pressedEdges.Contains(button) || (held.Contains(button) && !previous.Contains(button));

    /// <summary>Whether the button came up this frame.</summary>
    public bool WasReleased(T button) => releasedEdges.Contains(button) || (!held.Contains(button) && previous.Contains(button));

    /// <summary>Whether any button is down.</summary>
    public bool AnyHeld => held.Count > 0;

    /// <summary>Whether any button is down now or went down this frame.</summary>
    public bool AnyDown => held.Count > 0 || pressedEdges.Count > 0;

    /// <summary>Whether any button went down this frame (every press passes through <see cref="Set"/>, which records it).</summary>
    public bool AnyPressed => pressedEdges.Count > 0;

    /// <summary>Every button down now.</summary>
    public IEnumerable<T> Held => held;

    internal void EndFrame()
    {
        previous.Clear();
        // A plain loop: UnionWith would box the set's enumerator every frame.
        foreach (var button in held)
            previous.Add(button);
        pressedEdges.Clear();
        releasedEdges.Clear();
    }

    internal void Clear()
    {
        held.Clear();
        previous.Clear();
        pressedEdges.Clear();
        releasedEdges.Clear();
    }
}
