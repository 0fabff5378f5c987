namespace Engine.UI;

/// <summary>The look rich-text tags give a stretch of text.</summary>
/// <param name="Colour">A colour from a colour tag; null keeps the text's own.</param>
/// <param name="Style">Bold and italic.</param>
/// <param name="SizeScale">A size tag's factor on the text's font size (1 without one).</param>
public readonly record struct RichStyle(Colour? Colour, FontStyle Style, float SizeScale)
{
    /// <summary>No tags.</summary>
    public static RichStyle Plain => new(null, FontStyle.Regular, 1f);
}
