namespace Varlo;

/// <summary>
/// Draws one pay line over the reels. The line makes its drawer from a template and calls <see cref="Create"/> once;
/// afterwards only flashing, burning and showing are asked of it. The pieces start hidden. This base draws nothing
/// itself; it binds the drawer to its line and finds the line's points.
/// </summary>
public abstract class LineRendererBase : LineDrawer
{
    private static int sortingOffsetCounter;

    public LinesController? linesController;
    public LineBehaviour? lineBehaviour;

    /// <summary>One probe per reel over the row the line crosses; their world positions are the line's vertices, in reel order.</summary>
    public SymbolRaycaster?[] raycasters = [];

    /// <summary>The edited shape on the line's own object; when enabled with two points or more it replaces the probes.</summary>
    public LineCurveCreator? curveCreator;

    static LineRendererBase() => ProcessStatics.OnReset(() => sortingOffsetCounter = 0);

    /// <summary>The line's colour: its own place in the palette.</summary>
    public Colour LineColour => LinePalette.For(lineBehaviour?.number ?? 1);

    /// <summary>1, 2, … 10, then 0 again: successive lines get different drawing orders within a span of 11.</summary>
    public static int NextSortingOffset()
    {
        sortingOffsetCounter = sortingOffsetCounter < 10 ? sortingOffsetCounter + 1 : 0;
        return sortingOffsetCounter;
    }

    public virtual void Create(LinesController linesController, LineBehaviour lineBehaviour)
    {
        ArgumentNullException.ThrowIfNull(lineBehaviour);
        this.linesController = linesController;
        this.lineBehaviour = lineBehaviour;
        raycasters = [.. lineBehaviour.raycasters];
        curveCreator = lineBehaviour.GetComponent<LineCurveCreator>();
        curveCreator?.CreateInitialCurve(); // made once, from the probes just taken, before the drawer reads it
    }

    protected bool LineSelected => lineBehaviour is { IsDestroyed: false, IsSelected: true };

    /// <summary>The line's points in the drawer's own space: the edited shape when there is one, else the probes' positions.</summary>
    protected List<Vector3> LocalPoints() =>
        PointsOf(curveCreator is { IsDestroyed: false, Enabled: true } shape ? shape.points : null, raycasters);

    /// <summary>The show-and-hide burn of the line and the textured drawers: shown for 15 steps of 0.07 s while selected.</summary>
    protected Task BurnShown(float burnDelay, CancellationToken cancel) => LineDrawerRun.ShowBriefly(burnDelay, () => LineSelected, SetVisible, cancel);

    /// <summary>A sprite piece of <paramref name="colour"/> under the drawer at the drawer's local <paramref name="at"/>.</summary>
    protected SpriteRenderer Piece(string name, Sprite sprite, Vector3 at, Colour colour, int order)
    {
        var piece = Piece(SceneObject, name, sprite, at, order);
        piece.Colour = colour;
        return piece;
    }
}
