namespace Varlo;

/// <summary>How the win show presents the winning lines.</summary>
public enum LineFlashMode
{
    /// <summary>Every winning line at once, flashing.</summary>
    All = 0,

    /// <summary>One winning line after another, flashing.</summary>
    Sequenced = 1,

    /// <summary>Every winning line at once, its symbols only: the line itself is neither flashed nor shown.</summary>
    None = 2,
}
