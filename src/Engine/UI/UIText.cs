using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Draws a line (or lines) of text in its rectangle.</summary>
public sealed class UIText : Component
{
    /// <summary>The text; colour tags are drawn as written.</summary>
    public string Text { get; set; } = "";

    /// <summary>Font size in reference pixels.</summary>
    public float FontSize { get; set; } = 32f;

    /// <summary>The text colour.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Placement in the rectangle.</summary>
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Whether lines longer than the rectangle's width break between words.</summary>
    public bool Wrap { get; set; }
}
