using StripLine = Varlo.LineRendererLine.StripLine;

namespace Varlone;

/// <summary>
/// A pay line drawn as a solid poly-line of a given width, in the line's colour when asked, optionally over a wider
/// translucent halo one drawing order below.
/// </summary>
public sealed class LineRendererLine : LineRendererBase
{
    private const float HaloAlpha = 0.3f;

    public float width = 0.15f;
    public bool useLineColor = true;
    public int sortingOrder;
    public int sortingLayerId;

    /// <summary>Draw the halo under the main line.</summary>
    public bool useHalo;

    public StripLine? mainLine;
    public StripLine? halo;
    public List<StripLine> lines = [];

    /// <summary>The colour of each entry of <see cref="lines"/> as made, in the same order.</summary>
    public List<Colour> lineColors = [];

    public override void Init(ILinesOwner? owner, LineBehaviour lineBehaviour)
    {
        base.Init(owner, lineBehaviour);
        var points = PathPoints();
        var colour = useLineColor ? lineBehaviour.lineColor : Colour.White;
        int order = sortingOrder + NextSortingStep();
        mainLine = StripLine.Build(SceneObject, "Main line", points, colour, width, order);
        lines = [mainLine];
        if (useHalo)
        {
            halo = StripLine.Build(SceneObject, "Halo", points, colour with { A = (byte)MathF.Round(HaloAlpha * 255f) }, width + 0.1f, order - 1);
            lines.Add(halo);
        }

        foreach (var piece in lines.SelectMany(l => l.pieces))
            piece.SortingLayerID = sortingLayerId;
        lineColors = [.. lines.Select(l => l.colour)];
        SetVisible(false);
    }

    public override void SetVisible(bool visible) => StripLine.ShowAll(lines, visible);

    protected override void ApplyAlpha(float alpha) => StripLine.FadeAll(lines, lineColors, alpha);

    protected override Task BurnSteps(float burnDelay, CancellationToken cancel) => ShowBriefly(burnDelay, cancel);
}
