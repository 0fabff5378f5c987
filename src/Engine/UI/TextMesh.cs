namespace Engine.UI;

/// <summary>
/// The older kind of world label: the words and look of a line of text at its object. It draws nothing itself; a scene
/// converts it into a <see cref="WorldText"/>, which does.
/// </summary>
public sealed class TextMesh : Component
{
    /// <summary>The words shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>The glyph size in points; see <see cref="WorldText.FontSize"/>.</summary>
    public int FontSize { get; set; } = 13;

    /// <summary>The colour of the glyphs.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The distance between lines, in line heights.</summary>
    public float LineSpacing { get; set; } = 1f;
}
