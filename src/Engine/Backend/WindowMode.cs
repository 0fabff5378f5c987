namespace Engine.Backend;

/// <summary>How the game's window covers the screen.</summary>
public enum WindowMode
{
    /// <summary>The display switches to the chosen size and the game owns it.</summary>
    ExclusiveFullScreen = 0,

    /// <summary>A borderless window covering the whole display at its own size.</summary>
    FullScreenWindow = 1,

    /// <summary>A window of the chosen size on the desktop.</summary>
    Windowed = 2,
}
