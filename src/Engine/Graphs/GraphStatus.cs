namespace Engine.Graphs;

/// <summary>Where a task, a state or a node stands.</summary>
public enum GraphStatus
{
    /// <summary>Not run yet, or interrupted.</summary>
    Resting,
    /// <summary>Started and not ended; it is updated every frame.</summary>
    Running,
    /// <summary>Ended well.</summary>
    Success,
    /// <summary>Ended badly.</summary>
    Failure,
}
