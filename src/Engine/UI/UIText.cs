using System.Numerics;
using Engine.Backend;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Draws text in its rectangle, with rich-text markup (see <see cref="Engine.UI.RichText"/>) unless
/// <see cref="RichText"/> is off, and up to <see cref="MaxVisibleCharacters"/> characters (a typewriter's reveal).
/// </summary>
public sealed class UIText : Component
{
    private string text = "";
    private float fontSize = 32f;
    private TextAlign align = TextAlign.Centre;
    private TextVerticalAlign verticalAlign;
    private bool wrap;
    private bool rich = true;
    private FontStyle fontStyle;
    private RichText? parsed;
    private (string? Text, bool Rich, FontStyle Style, int Sprites) parsedFrom;
    private List<TextRun> runs = [];
    private LayoutInputs runsFor;
    private Vector2 blockSize;
    private List<TextLine> laid = [];
    private LayoutInputs laidFor;

    /// <summary>The text, markup included.</summary>
    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text)
                return;
            text = value;
            // A text changed every frame (a clock) costs a layout only where a size depends on it.
            if (Loop is { } loop && DrivesLayout())
                loop.UI.Canvases.OnLayoutChanged();
        }
    }

    /// <summary>Font size in reference pixels.</summary>
    public float FontSize
    {
        get => fontSize;
        set => SetLayoutField(ref fontSize, value);
    }

    /// <summary>The style of the text outside bold and italic tags.</summary>
    public FontStyle FontStyle
    {
        get => fontStyle;
        set => SetLayoutField(ref fontStyle, value);
    }

    /// <summary>The text colour (colour tags override it for their stretch).</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Horizontal placement of each line in the rectangle.</summary>
    public TextAlign Align
    {
        get => align;
        set => SetLayoutField(ref align, value);
    }

    /// <summary>Where the block of lines sits in the rectangle's height.</summary>
    public TextVerticalAlign VerticalAlign
    {
        get => verticalAlign;
        set => SetLayoutField(ref verticalAlign, value);
    }

    /// <summary>Whether lines longer than the rectangle's width break between words.</summary>
    public bool Wrap
    {
        get => wrap;
        set => SetLayoutField(ref wrap, value);
    }

    /// <summary>Whether markup is read (else it is drawn as written).</summary>
    public bool RichText
    {
        get => rich;
        set => SetLayoutField(ref rich, value);
    }

    /// <summary>How many characters are drawn, from the start (markup left out, a sprite counting one); negative draws all.</summary>
    public int MaxVisibleCharacters { get; set; } = -1;

    /// <summary>The text with its markup read.</summary>
    public RichText Parsed
    {
        get
        {
            var sprites = Loop?.UI.Sprites;
            var from = (text, rich, fontStyle, sprites?.Version ?? 0);
            if (parsed is null || !ReferenceEquals(parsedFrom.Text, text) || parsedFrom != from)
            {
                parsed = Engine.UI.RichText.Parse(text, sprites, markup: rich, fontStyle);
                parsedFrom = from;
            }

            return parsed;
        }
    }

    /// <summary>The text without markup.</summary>
    public string PlainText => Parsed.PlainText;

    /// <summary>How many characters the text shows: the unit of <see cref="MaxVisibleCharacters"/>.</summary>
    public int CharacterCount => Parsed.CharacterCount;

    /// <summary>
    /// The text's runs placed in <paramref name="area"/> (screen pixels) at the canvas scale <paramref name="scale"/>, as
    /// <paramref name="measurer"/> measures them. Kept until the text, its settings, the area or the scale change.
    /// </summary>
    public IReadOnlyList<TextRun> Runs(ScreenRect area, float scale, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var inputs = new LayoutInputs(text, fontSize * scale, align, verticalAlign, wrap, rich, fontStyle, area, measurer);
        if (inputs != runsFor)
        {
            runs = RichTextLayout.Lay(Parsed, inputs.Size, align, verticalAlign, wrap, area, measurer, out blockSize);
            runsFor = inputs;
        }

        return runs;
    }

    /// <summary>The plain lines placed in <paramref name="area"/>, markup left out; see <see cref="Runs"/>.</summary>
    public IReadOnlyList<TextLine> Layout(ScreenRect area, float scale, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var inputs = new LayoutInputs(text, fontSize * scale, align, verticalAlign, wrap, rich, fontStyle, area, measurer);
        if (inputs != laidFor)
        {
            laid = TextLayout.Lay(PlainText, inputs.Size, align, wrap, area, measurer);
            laidFor = inputs;
        }

        return laid;
    }

    /// <summary>The size the text needs in reference pixels when given <paramref name="width"/> (wrapping text breaks to fit it).</summary>
    public Vector2 PreferredSize(float width, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var area = new ScreenRect(Vector2.Zero, new Vector2(width > 0f ? width : float.PositiveInfinity, 0f));
        RichTextLayout.Lay(Parsed, fontSize, align, verticalAlign, wrap && width > 0f, area, measurer, out var size);
        return size;
    }

    /// <summary>The size of the block of lines last laid out by <see cref="Runs"/>, in screen pixels.</summary>
    public Vector2 RenderedSize => blockSize;

    private bool DrivesLayout() =>
        GetComponent<UIContentSizeFitter>() != null || Transform.Parent?.SceneObject.GetComponent<UILayoutGroup>() != null;

    private readonly record struct LayoutInputs(string? Text, float Size, TextAlign Align, TextVerticalAlign Vertical, bool Wrap, bool Rich, FontStyle Style, ScreenRect Area, ITextMeasurer? Measurer);
}
