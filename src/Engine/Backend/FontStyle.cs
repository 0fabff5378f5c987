namespace Engine.Backend;

/// <summary>The face a run of text is drawn in.</summary>
public enum FontStyle
{
    /// <summary>Upright, normal weight.</summary>
    Regular,
    /// <summary>Heavier strokes.</summary>
    Bold,
    /// <summary>Slanted.</summary>
    Italic,
    /// <summary>Heavier and slanted.</summary>
    BoldItalic,
}
