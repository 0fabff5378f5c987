using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace Varlone;

/// <summary>
/// Draws one pay line on the machine's face. The line copies its drawer from the lines controller's template and
/// calls <see cref="Init"/> once; the pieces start hidden. The base finds the line's path, pulses the pieces' alpha
/// and keeps at most one burn running.
/// </summary>
public abstract class LineRendererBase : Component
{
    private static int sortingStep;

    public ILinesOwner? linesController;
    public LineBehaviour? line;
    public SymbolRaycaster?[] rayCasters = [];
    public LineCurveCreator? curveCreator;

    /// <summary>Set by <see cref="Burn"/> without burn: a running show leaves at its next look.</summary>
    public bool stopBurn;

    private readonly Varlo.LineDrawerRun run = new();

    static LineRendererBase() => ProcessStatics.OnReset(() => sortingStep = 0);

    /// <summary>True while a burn runs.</summary>
    public bool IsBurning => run.IsBurning;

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

    /// <summary>Pulses every piece's alpha once a second (full, clear at half time, full), or stops and puts the colours back.</summary>
    public virtual void SetFlashing(bool flashing)
    {
        if (!IsDestroyed)
            Varlo.LineDrawerRun.Flash(SceneObject, flashing, ApplyAlpha);
    }

    /// <summary>
    /// Stops a running burn and hides the line; with <paramref name="burn"/> the drawer's show starts after
    /// <paramref name="burnDelay"/> seconds and <paramref name="completeCallBack"/> runs when it ends on its own.
    /// </summary>
    public virtual void Burn(bool burn, float burnDelay, Action? completeCallBack)
    {
        stopBurn = !burn;
        run.Stop();
        SetVisible(false);
        if (burn && !IsDestroyed)
            run.Start(cancel => BurnSteps(burnDelay, cancel), completeCallBack, DestroyCancellation);
    }

    public virtual void SetVisible(bool visible)
    {
    }

    /// <summary>Every piece takes its recorded colour with the alpha times <paramref name="factor"/>.</summary>
    protected abstract void ApplyAlpha(float factor);

    /// <summary>The drawer's own show; the base ends the burn when it returns or is cancelled.</summary>
    protected abstract Task BurnSteps(float burnDelay, CancellationToken cancel);

    protected bool LineSelected => line is { IsDestroyed: false, IsSelected: true };

    /// <summary>The path in the drawer's space (the line's, as the drawer sits at its origin): the edited curve, else the raycasters.</summary>
    protected List<Vector3> PathPoints()
    {
        if (curveCreator is { IsDestroyed: false, Enabled: true, PointsCount: > 1 } curve)
            return [.. curve.points];
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        return [.. rayCasters.Where(r => r is { IsDestroyed: false }).Select(r => Vector3.Transform(r!.Transform.Position, toLocal))];
    }

    /// <summary>The textured and poly-line show: visible for at most 15 steps of 0.07 s while the line stays selected.</summary>
    protected Task ShowBriefly(float burnDelay, CancellationToken cancel) =>
        Varlo.LineDrawerRun.ShowBriefly(burnDelay, () => !stopBurn && LineSelected, SetVisible, cancel);

    /// <summary>A sprite piece under <paramref name="parent"/> at its local <paramref name="at"/>.</summary>
    protected static SpriteRenderer Piece(SceneObject parent, string name, Sprite sprite, Vector3 at, int order) =>
        new SceneObject(name, parent) { Transform = { LocalPosition = at } }
            .AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, PixelsPerUnit = Varlo.SlotFace.PixelsPerUnit });

    protected static void ShowPieces(IEnumerable<SpriteRenderer> pieces, bool visible)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsDestroyed)
                piece.SceneObject.SetActive(visible);
        }
    }

    protected static void FadePieces(IReadOnlyList<SpriteRenderer> pieces, IReadOnlyList<Colour> colours, float factor)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (!pieces[i].IsDestroyed)
                pieces[i].Colour = colours[i].WithAlpha(factor);
        }
    }

    protected override void OnDestroy()
    {
        run.Stop();
        SimpleTween.Cancel(SceneObject, false);
    }
}
