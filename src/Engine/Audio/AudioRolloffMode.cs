namespace Engine.Audio;

/// <summary>How a 3D source fades with distance from the listener.</summary>
public enum AudioRolloffMode
{
    /// <summary>Full level inside the minimum distance, then falling as minimum / distance up to the maximum distance.</summary>
    Logarithmic = 0,

    /// <summary>Full level at the minimum distance, falling in a straight line to silence at the maximum distance.</summary>
    Linear = 1,

    /// <summary>An authored curve; without one the source fades as <see cref="Logarithmic"/>.</summary>
    Custom = 2,
}
