namespace Engine.Animation;

/// <summary>Which clock an animator runs on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time: stops while the game is paused through the time scale.</summary>
    Normal,
    /// <summary>Real frame time, whatever the time scale (menus that animate while the game is paused).</summary>
    UnscaledTime,
}
