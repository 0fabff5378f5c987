namespace Engine.UI;

/// <summary>How a selectable finds its neighbours for keyboard and gamepad navigation.</summary>
public enum NavigationMode
{
    /// <summary>The nearest selectable in the direction of the move, on the same canvas.</summary>
    Automatic,
    /// <summary>As automatic, left and right only.</summary>
    Horizontal,
    /// <summary>As automatic, up and down only.</summary>
    Vertical,
    /// <summary>The neighbours set on <see cref="Navigation"/>.</summary>
    Explicit,
    /// <summary>Never navigated to or from.</summary>
    None,
}
