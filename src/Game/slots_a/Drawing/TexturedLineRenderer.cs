namespace Varlo;

/// <summary>
/// A pay line drawn as stretched strips cut from a gradient texture, one per segment, with a round node on every
/// corner. The texture is made once and shared by every textured drawer without one of its own.
/// </summary>
public sealed class TexturedLineRenderer : LineRendererBase
{
    private static Sprite? sharedLineTexture;

    /// <summary>Colour across the line's thickness (0 one rim, 1 the other); the nodes run it from centre to rim.</summary>
    public Func<float, Colour> gradient = LineSprites.DefaultGradient;

    public Sprite? lineTexture;
    public Sprite? nodeTexture;

    /// <summary>Drawing order of the segments; the nodes lie one above.</summary>
    public int sortingOrder;

    /// <summary>Thickness of a segment in the drawer's units; the texture's height is squeezed to it.</summary>
    public float lineWidth = 0.12f;

    public SpriteRenderer[] segmentRenderers = [];
    public List<SpriteRenderer> nodeRenderers = [];
    public List<SpriteRenderer> allRenderers = [];
    public List<Colour> rendererColors = [];

    static TexturedLineRenderer() => ProcessStatics.OnReset(() => sharedLineTexture = null);

    public override void Create(LinesController linesController, LineBehaviour lineBehaviour)
    {
        base.Create(linesController, lineBehaviour);
        if (lineTexture is null)
            sharedLineTexture ??= LineSprites.LineTexture(gradient);
        lineTexture = sharedLineTexture ?? lineTexture;
        nodeTexture ??= LineSprites.NodeTexture(gradient);
        var texture = lineTexture!; // one of the two is set just above

        var points = LocalPoints();
        var colour = LineColour;
        segmentRenderers = new SpriteRenderer[Math.Max(points.Count - 1, 0)];
        for (int i = 0; i < segmentRenderers.Length; i++)
        {
            var along = points[i + 1] - points[i];
            float len = along.Length();
            var segment = Piece("Segment", texture, points[i], colour, sortingOrder);
            // Segments longer than the texture are not provided for; they keep the texture's full length.
            float texels = Math.Min(MathF.Floor(len * SlotFace.PixelsPerUnit), texture.Width);
            segment.Region = new ScreenRect(Vector2.Zero, new Vector2(texels, texture.Height));
            segment.Pivot = new Vector2(0f, 0.5f);
            segment.Size = new Vector2(texels / SlotFace.PixelsPerUnit, lineWidth);
            segment.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
            segmentRenderers[i] = segment;
        }

        float nodeSize = lineWidth * 1.6f;
        foreach (var point in points)
        {
            var node = Piece("Node", nodeTexture, point, colour, sortingOrder + 1);
            node.Size = new Vector2(nodeSize, nodeSize);
            nodeRenderers.Add(node);
        }

        allRenderers = [.. nodeRenderers, .. segmentRenderers];
        rendererColors = [.. allRenderers.Select(r => r.Colour)];
        SetVisible(false);
    }

    public override void SetVisible(bool visible) => ShowPieces(allRenderers, visible);

    protected override void ApplyAlpha(float alpha) => FadePieces(allRenderers, rendererColors, alpha);

    protected override Task BurnSteps(float burnDelay, CancellationToken cancel) => BurnShown(burnDelay, cancel);
}
