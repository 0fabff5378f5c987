namespace Varlone;

/// <summary>
/// Draws one pay line on the machine's face. The line copies its drawer from the lines controller's template and
/// calls <see cref="Init"/> once; the pieces start hidden. The base binds the drawer to its line, finds the line's
/// path and lets a stopped burn's show leave at its next look.
/// </summary>
public abstract class LineRendererBase : Varlo.LineDrawer
{
    private static int sortingStep;

    public ILinesOwner? linesController;
    public LineBehaviour? line;
    public SymbolRaycaster?[] rayCasters = [];
    public LineCurveCreator? curveCreator;

    /// <summary>Set by <see cref="Burn"/> without burn: a running show leaves at its next look.</summary>
    public bool stopBurn;

    static LineRendererBase() => ProcessStatics.OnReset(() => sortingStep = 0);

    /// <summary>1, 2, … 10, then 0 again, shared by every drawer: neighbouring lines get different drawing orders.</summary>
    public static int NextSortingStep()
    {
        sortingStep = sortingStep > 9 ? 0 : sortingStep + 1;
        return sortingStep;
    }

    public virtual void Init(ILinesOwner? owner, LineBehaviour lineBehaviour)
    {
        ArgumentNullException.ThrowIfNull(lineBehaviour);
        linesController = owner;
        line = lineBehaviour;
        rayCasters = [.. lineBehaviour.rayCasters];
        curveCreator = lineBehaviour.GetComponent<LineCurveCreator>();
    }

    public override void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        stopBurn = !burn;
        base.Burn(burn, burnDelay, completeCallBack);
    }

    protected bool LineSelected => line is { IsDestroyed: false, IsSelected: true };

    /// <summary>The path in the drawer's space (the line's, as the drawer sits at its origin): the edited curve, else the raycasters.</summary>
    protected List<Vector3> PathPoints() =>
        PointsOf(curveCreator is { IsDestroyed: false, Enabled: true } curve ? curve.points : null, rayCasters);

    /// <summary>The textured and poly-line show: visible for at most 15 steps of 0.07 s while the line stays selected.</summary>
    protected Task ShowBriefly(float burnDelay, CancellationToken cancel) =>
        Varlo.LineDrawerRun.ShowBriefly(burnDelay, () => !stopBurn && LineSelected, SetVisible, cancel);
}
