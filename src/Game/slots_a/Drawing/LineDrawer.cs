namespace Varlo;

/// <summary>
/// What a pay-line drawer of either kit does alike: its pieces start hidden, it pulses their alpha while flashing and
/// keeps at most one burn running, ended by a newer burn or the drawer's end. Each kit's drawer base binds it to its
/// own lines and finds the line's points.
/// </summary>
public abstract class LineDrawer : Component
{
    private readonly LineDrawerRun run = new();

    /// <summary>True while a burn runs.</summary>
    public bool IsBurning => run.IsBurning;

    /// <summary>Pulses every piece's alpha once a second (opaque, clear at half time, opaque), or stops and restores the colours.</summary>
    public virtual void SetFlashing(bool flashing)
    {
        if (!IsDestroyed)
            LineDrawerRun.Flash(SceneObject, flashing, ApplyAlpha);
    }

    /// <summary>
    /// Ends a running burn and hides the line; with <paramref name="burn"/> the drawer's burn steps start, after
    /// <paramref name="burnDelay"/> seconds, and <paramref name="completeCallBack"/> runs when they end on their own.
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

    /// <summary>The burn's own steps; the burn ends when they return or are cancelled.</summary>
    protected abstract Task BurnSteps(float burnDelay, CancellationToken cancel);

    /// <summary>
    /// The line's points in the drawer's space: the edited <paramref name="shape"/> when it has two points or more (it
    /// lies in the line's space, which the drawer shares at the line's origin, scale one), else the probes' positions.
    /// </summary>
    protected List<Vector3> PointsOf(IReadOnlyList<Vector3>? shape, IEnumerable<Component?> probes)
    {
        if (shape is { Count: > 1 })
            return [.. shape];
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal);
        return [.. probes.Where(p => p is { IsDestroyed: false }).Select(p => Vector3.Transform(p!.Transform.Position, toLocal))];
    }

    /// <summary>A sprite piece under <paramref name="parent"/> at its local <paramref name="at"/>.</summary>
    protected static SpriteRenderer Piece(SceneObject parent, string name, Sprite sprite, Vector3 at, int order) =>
        new SceneObject(name, parent) { Transform = { LocalPosition = at } }
            .AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order, PixelsPerUnit = SlotFace.PixelsPerUnit });

    protected static void ShowPieces(IEnumerable<SpriteRenderer> pieces, bool visible)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsDestroyed)
                piece.SceneObject.SetActive(visible);
        }
    }

    protected static void FadePieces(IReadOnlyList<SpriteRenderer> pieces, IReadOnlyList<Colour> colours, float alpha)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (!pieces[i].IsDestroyed)
                pieces[i].Colour = colours[i].WithAlpha(alpha);
        }
    }

    protected override void OnDestroy()
    {
        run.Stop();
        SimpleTween.Cancel(SceneObject, false);
    }
}
