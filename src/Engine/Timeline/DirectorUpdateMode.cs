namespace Engine.Timeline;

/// <summary>Which clock advances a director.</summary>
public enum DirectorUpdateMode
{
    /// <summary>Scaled game time, every frame.</summary>
    GameTime,
    /// <summary>Real time, every frame.</summary>
    UnscaledGameTime,
    /// <summary>Only <see cref="TimelineDirector.Advance"/> moves it.</summary>
    Manual,
}
