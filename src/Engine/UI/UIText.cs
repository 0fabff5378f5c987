namespace Engine.UI;

/// <summary>
/// Draws text in its rectangle, with rich-text markup (see <see cref="Engine.UI.RichText"/>) unless
/// <see cref="RichText"/> is off, and up to <see cref="MaxVisibleCharacters"/> characters (a typewriter's reveal).
/// </summary>
public sealed class UIText : Component
{
    // Set as a string, or written into the kept characters by SetText (text then made only when asked for).
    private string? text = "";
    private char[] characters = [];
    private int characterCount;
    private int version;
    private float fontSize = 32f;
    private TextAlign align = TextAlign.Centre;
    private TextVerticalAlign verticalAlign;
    private bool wrap;
    private bool rich = true;
    private bool shrinkToFit = true;
    private FontStyle fontStyle;
    private RichText? parsed;
    private (int Version, bool Rich, FontStyle Style, int Sprites) parsedFrom;
    // Laid out in an area at the origin and moved to where the area is: a text that only moves (on a sliding panel)
    // keeps its layout and allocates nothing.
    private List<TextRun> runs = [];
    // The runs a preferred size is measured with, kept for the next measure.
    private List<TextRun>? preferredRuns;
    private LayoutInputs runsFor;
    private readonly List<TextRun> placed = [];
    private Vector2 placedAt;
    private bool placedStale = true;
    private Vector2 blockSize;
    private PreferredInputs preferredFor;
    private Vector2 preferred;
    private List<TextLine> laid = [];
    private LayoutInputs laidFor;

    /// <summary>The text, markup included.</summary>
    /// <remarks>Set by <see cref="SetText"/>, it is made as a string when first read after the change.</remarks>
    public string Text
    {
        get => text ??= new string(characters, 0, characterCount);
        set
        {
            value ??= "";
            if (text is not null ? value == text : Content.SequenceEqual(value))
                return;
            text = value;
            Changed();
        }
    }

    /// <summary>Whether the text has any characters.</summary>
    public bool HasText => Content.Length > 0;

    // The characters of the text, whichever way it was set.
    private ReadOnlySpan<char> Content => text is not null ? text.AsSpan() : characters.AsSpan(0, characterCount);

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

    /// <summary>
    /// Whether text too big for its rectangle is drawn smaller until it fits, down to <see cref="SmallestFit"/> of its
    /// size; a rectangle with no width or height is left alone.
    /// </summary>
    public bool ShrinkToFit
    {
        get => shrinkToFit;
        set => SetLayoutField(ref shrinkToFit, value);
    }

    /// <summary>The least share of its size that <see cref="ShrinkToFit"/> draws a text at.</summary>
    public const float SmallestFit = 0.6f;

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
            var from = (version, rich, fontStyle, sprites?.Version ?? 0);
            if (parsed is null || parsedFrom != from)
            {
                parsed = Engine.UI.RichText.Parse(Content, text, sprites, rich, fontStyle, parsed);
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
        var atOrigin = new ScreenRect(Vector2.Zero, area.Size);
        var inputs = new LayoutInputs(version, fontSize * scale, align, verticalAlign, wrap, rich, fontStyle, atOrigin, measurer, shrinkToFit);
        if (inputs != runsFor)
        {
            runs = LayFitted(inputs.Size, atOrigin, measurer);
            runsFor = inputs;
            placedStale = true;
        }

        if (placedStale || area.Position != placedAt)
        {
            placed.Clear();
            for (int i = 0; i < runs.Count; i++)
                placed.Add(runs[i] with { Position = runs[i].Position + area.Position });
            placedAt = area.Position;
            placedStale = false;
        }

        return placed;
    }

    /// <summary>The plain lines placed in <paramref name="area"/>, markup left out; see <see cref="Runs"/>.</summary>
    public IReadOnlyList<TextLine> Layout(ScreenRect area, float scale, ITextMeasurer measurer)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        var inputs = new LayoutInputs(version, fontSize * scale, align, verticalAlign, wrap, rich, fontStyle, area, measurer, false);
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
        // Asked by every layout pass that places the text: kept until the text, its settings or the width change.
        var inputs = new PreferredInputs(version, fontSize, align, verticalAlign, wrap, rich, fontStyle, Loop?.UI.Sprites?.Version ?? 0, width, measurer);
        if (inputs == preferredFor)
            return preferred;
        var area = new ScreenRect(Vector2.Zero, new Vector2(width > 0f ? width : float.PositiveInfinity, 0f));
        RichTextLayout.Lay(Parsed, fontSize, align, verticalAlign, wrap && width > 0f, area, measurer, preferredRuns ??= [], out var size);
        (preferredFor, preferred) = (inputs, size);
        return size;
    }

    /// <summary>The size of the block of lines last laid out by <see cref="Runs"/>, in screen pixels.</summary>
    public Vector2 RenderedSize => blockSize;

    // Each step down is a little smaller, until the block fits (its letters may reach a fifth of a line past the box's height).
    private List<TextRun> LayFitted(float size, ScreenRect area, ITextMeasurer measurer)
    {
        var laidOut = RichTextLayout.Lay(Parsed, size, align, verticalAlign, wrap, area, measurer, runs, out blockSize);
        if (!shrinkToFit || area.Size.X <= 0f || area.Size.Y <= 0f)
            return laidOut;
        float fitted = size;
        while ((blockSize.X > area.Size.X + 0.5f || blockSize.Y > area.Size.Y + (0.2f * fitted)) && fitted > size * SmallestFit)
        {
            fitted = MathF.Max(fitted * 0.93f, size * SmallestFit);
            laidOut = RichTextLayout.Lay(Parsed, fitted, align, verticalAlign, wrap, area, measurer, runs, out blockSize);
        }

        return laidOut;
    }

    /// <summary>
    /// Sets the text to <paramref name="value"/>'s characters, markup included, copied into characters the text keeps:
    /// a text that changes often (a countdown, a counter) written from a reused buffer is parsed and laid out again
    /// into the text's own buffers, and no string is made unless <see cref="Text"/> is read.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (Content.SequenceEqual(value))
            return;
        if (characters.Length < value.Length)
            characters = new char[Math.Max(value.Length, characters.Length * 2)];
        value.CopyTo(characters);
        characterCount = value.Length;
        text = null;
        Changed();
    }

    /// <summary>
    /// Makes room for a text like <paramref name="sample"/> (markup included) laid out in up to <paramref name="runs"/>
    /// runs: its characters, its parse and its layout's lists grow now, so that a text set in play up to that size
    /// (a feed's next line) grows none of them. The text and its layout stay as they are.
    /// </summary>
    public void MakeRoom(ReadOnlySpan<char> sample, int runs)
    {
        if (characters.Length < sample.Length)
            Array.Resize(ref characters, sample.Length);
        parsed = Engine.UI.RichText.Parse(sample, null, Loop?.UI.Sprites, rich, fontStyle, parsed);
        parsedFrom = (version - 1, rich, fontStyle, 0); // read the text again when it is next asked for
        this.runs.EnsureCapacity(runs);
        placed.EnsureCapacity(runs);
        (preferredRuns ??= []).EnsureCapacity(runs);
    }

    private void Changed()
    {
        version++;
        // A text changed every frame (a clock) costs a layout only where a size depends on it.
        if (Loop is { } loop && DrivesLayout())
            loop.UI.Canvases.OnLayoutChanged();
    }

    private bool DrivesLayout() =>
        GetComponent<UIContentSizeFitter>() != null || Transform.Parent?.SceneObject.GetComponent<UILayoutGroup>() != null;

    private readonly record struct PreferredInputs(int Version, float Size, TextAlign Align, TextVerticalAlign Vertical, bool Wrap, bool Rich, FontStyle Style, int Sprites, float Width, ITextMeasurer? Measurer);

    private readonly record struct LayoutInputs(int Version, float Size, TextAlign Align, TextVerticalAlign Vertical, bool Wrap, bool Rich, FontStyle Style, ScreenRect Area, ITextMeasurer? Measurer, bool Fits);
}
