namespace Engine.Timeline;

/// <summary>What a director does when playback reaches the end.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stops (the stopped event is the end-of-timeline notification) and goes back to 0.</summary>
    None,
    /// <summary>Stays on the last frame, still playing.</summary>
    Hold,
    /// <summary>Starts again from 0.</summary>
    Loop,
}
