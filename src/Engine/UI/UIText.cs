using Engine.Backend;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>Draws a line (or lines) of text in its rectangle.</summary>
public sealed class UIText : Component
{
    private List<TextLine> laid = [];
    private LayoutInputs laidFor;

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

    /// <summary>
    /// The text's lines placed in <paramref name="area"/> (screen pixels) at the canvas scale <paramref name="scale"/>, as
    /// <paramref name="measurer"/> measures them. Kept until the text, its settings, the area or the scale change, so a
    /// text that stays as it is costs nothing to lay out again.
    /// </summary>
    public IReadOnlyList<TextLine> Layout(ScreenRect area, float scale, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var inputs = new LayoutInputs(Text, FontSize * scale, Align, Wrap, area, measurer);
        if (inputs != laidFor)
        {
            laid = TextLayout.Lay(Text, inputs.Size, Align, Wrap, area, measurer);
            laidFor = inputs;
        }

        return laid;
    }

    private readonly record struct LayoutInputs(string? Text, float Size, TextAlign Align, bool Wrap, ScreenRect Area, ITextMeasurer? Measurer);
}
