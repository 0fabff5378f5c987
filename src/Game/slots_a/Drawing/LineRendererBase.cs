using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace Varlo;

/// <summary>
/// Draws one pay line over the reels. The line makes its drawer from a template and calls <see cref="Create"/> once;
/// afterwards only flashing, burning and showing are asked of it. The pieces start hidden. This base draws nothing
/// itself; it finds the line's points, pulses the pieces' alpha and runs at most one burn at a time.
/// </summary>
public abstract class LineRendererBase : Component
{
    private static int sortingOffsetCounter;

    public LinesController? linesController;
    public LineBehaviour? lineBehaviour;

    /// <summary>One probe per reel over the row the line crosses; their world positions are the line's vertices, in reel order.</summary>
    public SymbolRaycaster?[] raycasters = [];

    /// <summary>The edited shape on the line's own object; when enabled with two points or more it replaces the probes.</summary>
    public LineCurveCreator? curveCreator;

    private readonly LineDrawerRun run = new();

    static LineRendererBase() => ProcessStatics.OnReset(() => sortingOffsetCounter = 0);

    /// <summary>The line's colour: its own place in the palette.</summary>
    public Colour LineColour => LinePalette.For(lineBehaviour?.number ?? 1);

    /// <summary>True while a burn runs.</summary>
    public bool IsBurning => run.IsBurning;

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

    /// <summary>Pulses every piece's alpha once a second (opaque, clear at half time, opaque), or stops and restores the colours.</summary>
    public virtual void SetFlashing(bool flashing)
    {
        if (!IsDestroyed)
            LineDrawerRun.Flash(SceneObject, flashing, ApplyAlpha);
    }

    /// <summary>
    /// Ends a running burn and hides the line; with <paramref name="burn"/> the line then shows briefly after
    /// <paramref name="burnDelay"/> seconds while it stays selected, and <paramref name="completeCallBack"/> runs at the end.
    /// </summary>
    public virtual void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        run.Stop();
        SetVisible(false);
        if (burn && !IsDestroyed)
            run.Start(cancel => BurnSteps(burnDelay, cancel), completeCallBack, DestroyCancellation);
    }

    public virtual void SetVisible(bool visible)
    {
    }

    /// <summary>Gives every piece its colour of creation with its alpha times <paramref name="alpha"/>.</summary>
    protected abstract void ApplyAlpha(float alpha);

    /// <summary>The burn's own steps; the base ends the burn when they return or are cancelled.</summary>
    protected abstract Task BurnSteps(float burnDelay, CancellationToken cancel);

    protected bool LineSelected => lineBehaviour is { IsDestroyed: false, IsSelected: true };

    /// <summary>The line's points in the drawer's own space: the edited shape when there is one, else the probes' positions.</summary>
    protected List<Vector3> LocalPoints()
    {
        if (curveCreator is { IsDestroyed: false, Enabled: true, PointsCount: > 1 } shape)
        {
            // The shape lies in the line's space, which the drawer shares (it sits at the line's origin, scale one).
            return [.. shape.points];
        }

        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        return [.. raycasters.Where(r => r is { IsDestroyed: false }).Select(r => Vector3.Transform(r!.Transform.Position, toLocal))];
    }

    /// <summary>The show-and-hide burn of the line and the textured drawers: shown for 15 steps of 0.07 s while selected.</summary>
    protected Task BurnShown(float burnDelay, CancellationToken cancel) => LineDrawerRun.ShowBriefly(burnDelay, () => LineSelected, SetVisible, cancel);

    protected override void OnDestroy()
    {
        run.Stop();
        SimpleTween.Cancel(SceneObject, false);
    }

    /// <summary>A sprite piece under the drawer at the drawer's local <paramref name="at"/>.</summary>
    protected SpriteRenderer Piece(string name, Sprite sprite, Vector3 at, Colour colour, int order)
    {
        var obj = new SceneObject(name, SceneObject);
        obj.Transform.LocalPosition = at;
        return obj.AddComponent(new SpriteRenderer { Sprite = sprite, Colour = colour, SortingOrder = order, PixelsPerUnit = SlotFace.PixelsPerUnit });
    }
}
