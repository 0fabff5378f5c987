namespace Varlone;

/// <summary>
/// A pay line drawn as strips cut from a gradient texture, one per segment, with a round joint on every point.
/// The line texture is made once and shared by every textured drawer whose template has none.
/// </summary>
public sealed class TexturedLineRenderer : LineRendererBase
{
    private static Sprite? sharedLineTexture;

    /// <summary>Colour across the line's thickness (0 one rim, 1 the other); a joint runs it from its centre out.</summary>
    public Func<float, Colour> gradient = Varlo.LineSprites.DefaultGradient;

    public Sprite? lineTexture;
    public Sprite? jointTexture;
    public int sortingLayerId;

    /// <summary>Drawing order of the segments; the joints lie one above.</summary>
    public int sortingOrder;

    public SpriteRenderer[] segments = [];
    public List<SpriteRenderer> joints = [];
    public List<SpriteRenderer> allPieces = [];
    public List<Colour> pieceColors = [];

    static TexturedLineRenderer() => Engine.Loop.ProcessStatics.OnReset(() => sharedLineTexture = null);

    public override void Init(ILinesOwner? owner, LineBehaviour lineBehaviour)
    {
        base.Init(owner, lineBehaviour);
        if (lineTexture is null)
            sharedLineTexture ??= Varlo.LineSprites.LineTexture(gradient);
        lineTexture = sharedLineTexture ?? lineTexture;
        jointTexture ??= Varlo.LineSprites.NodeTexture(gradient);
        var texture = lineTexture!; // one of the two is set just above

        var points = PathPoints();
        segments = new SpriteRenderer[Math.Max(points.Count - 1, 0)];
        for (int k = 0; k < segments.Length; k++)
        {
            var along = points[k + 1] - points[k];
            var segment = Piece(SceneObject, "Segment", texture, points[k], sortingOrder);
            // Longer segments than the texture keep its full length: the machine's segments are far shorter.
            float texels = Math.Min(MathF.Floor(along.Length() * Varlo.SlotFace.PixelsPerUnit), texture.Width);
            segment.Region = new ScreenRect(Vector2.Zero, new Vector2(texels, texture.Height));
            segment.Pivot = new Vector2(0f, 0.5f);
            segment.SortingLayerID = sortingLayerId;
            segment.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
            segments[k] = segment;
        }

        foreach (var point in points)
        {
            var joint = Piece(SceneObject, "Joint", jointTexture, point, sortingOrder + 1);
            joint.SortingLayerID = sortingLayerId;
            joints.Add(joint);
        }

        allPieces = [.. joints, .. segments];
        pieceColors = [.. allPieces.Select(p => p.Colour)];
        SetVisible(false);
    }

    public override void SetVisible(bool visible) => ShowPieces(allPieces, visible);

    protected override void ApplyAlpha(float alpha) => FadePieces(allPieces, pieceColors, alpha);

    protected override Task BurnSteps(float burnDelay, CancellationToken cancel) => ShowBriefly(burnDelay, cancel);
}
