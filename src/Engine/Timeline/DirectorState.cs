namespace Engine.Timeline;

/// <summary>Whether a director plays.</summary>
public enum DirectorState
{
    /// <summary>Not playing; the play position is 0 and there is no playback graph.</summary>
    Stopped,
    /// <summary>Advancing each frame.</summary>
    Playing,
    /// <summary>Holding the play position.</summary>
    Paused,
}
