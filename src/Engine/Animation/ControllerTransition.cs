namespace Engine.Animation;

/// <summary>
/// A transition of a controller layer: taken when every condition holds (and, with an exit time, once the state's
/// time reaches it); the destination fades in over the duration while the source fades out.
/// </summary>
public sealed class ControllerTransition
{
    /// <summary>A transition to the state named <paramref name="destination"/>.</summary>
    public ControllerTransition(string destination)
    {
        ArgumentException.ThrowIfNullOrEmpty(destination);
        Destination = destination;
    }

    /// <summary>The name of the state it goes to.</summary>
    public string Destination { get; }

    /// <summary>The cross-fade's length: seconds with <see cref="HasFixedDuration"/>, else a fraction of the source state's length.</summary>
    public float Duration { get; init; } = 0.25f;

    /// <summary>Whether <see cref="Duration"/> is in seconds (true) or normalized.</summary>
    public bool HasFixedDuration { get; init; } = true;

    /// <summary>Whether the transition waits for <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; init; }

    /// <summary>The source's normalized time from which the transition may be taken; below 1 on a looping state, in every cycle.</summary>
    public float ExitTime { get; init; } = 1f;

    /// <summary>Where the destination starts, in normalized time.</summary>
    public float Offset { get; init; }

    /// <summary>What must hold; none with an exit time means "when the time comes".</summary>
    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = [];

    /// <summary>For a transition from any state: whether it may be taken while its destination already plays.</summary>
    public bool CanTransitionToSelf { get; init; }
}
