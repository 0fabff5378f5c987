namespace Varlo;

/// <summary>
/// A pay line drawn as a solid polyline of a given width, optionally over a wider translucent glow. The engine has
/// no polyline renderer for the machine's plane, so each segment is a sprite strip stretched between two points,
/// with a round cap on every corner to close the joints.
/// </summary>
public sealed class LineRendererLine : LineRendererBase
{
    public float lineWidth = 0.15f;
    public bool useLineColor = true;
    public int sortingOrder;

    /// <summary>Draw the glow under the main line.</summary>
    public bool useGlow = true;

    public StripLine? mainLine;
    public StripLine? glowLine;
    public List<StripLine> lineRenderers = [];

    /// <summary>Each line's colour at creation, in <see cref="lineRenderers"/> order.</summary>
    public List<Colour> lineColors = [];

    public override void Create(LinesController linesController, LineBehaviour lineBehaviour)
    {
        base.Create(linesController, lineBehaviour);
        var points = LocalPoints();
        var colour = useLineColor ? LineColour : Colour.White;
        int order = sortingOrder + NextSortingOffset();
        mainLine = Strip("Main line", points, colour, lineWidth, order);
        lineRenderers = [mainLine];
        if (useGlow)
        {
            glowLine = Strip("Glow line", points, colour.WithAlpha(0.3f), lineWidth + 0.1f, order - 1);
            lineRenderers.Add(glowLine);
        }

        lineColors = [.. lineRenderers.Select(l => l.colour)];
        SetVisible(false);
    }

    public override void SetVisible(bool visible) => StripLine.ShowAll(lineRenderers, visible);

    protected override void ApplyAlpha(float alpha) => StripLine.FadeAll(lineRenderers, lineColors, alpha);

    protected override Task BurnSteps(float burnDelay, CancellationToken cancel) => BurnShown(burnDelay, cancel);

    private StripLine Strip(string name, List<Vector3> points, Colour colour, float width, int order) =>
        StripLine.Build(SceneObject, name, points, colour, width, order);

    /// <summary>One drawn polyline: its pieces share a colour, a width and a drawing order; it shows and hides as a whole.</summary>
    public sealed class StripLine(SceneObject root, IReadOnlyList<SpriteRenderer> pieces, Colour colour, float width, int sortingOrder)
    {
        public readonly SceneObject root = root;
        public readonly IReadOnlyList<SpriteRenderer> pieces = pieces;
        public readonly float width = width;
        public readonly int sortingOrder = sortingOrder;
        public Colour colour = colour;

        /// <summary>A polyline under <paramref name="parent"/> through its local <paramref name="points"/>: a strip per segment and a round cap on every point.</summary>
        public static StripLine Build(SceneObject parent, string name, IReadOnlyList<Vector3> points, Colour colour, float width, int order)
        {
            ArgumentNullException.ThrowIfNull(points);
            var root = new SceneObject(name, parent);
            var pieces = new List<SpriteRenderer>();
            for (int i = 0; i + 1 < points.Count; i++)
            {
                var along = points[i + 1] - points[i];
                var piece = Piece(root, LineSprites.Strip, (points[i] + points[i + 1]) / 2f, colour, order);
                piece.Size = new Vector2(along.Length(), width);
                piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
                pieces.Add(piece);
            }

            foreach (var point in points)
            {
                var cap = Piece(root, LineSprites.Dot, point, colour, order);
                cap.Size = new Vector2(width, width);
                pieces.Add(cap);
            }

            return new StripLine(root, pieces, colour, width, order);
        }

        private static SpriteRenderer Piece(SceneObject root, Sprite sprite, Vector3 at, Colour colour, int order)
        {
            var obj = new SceneObject("Piece", root);
            obj.Transform.LocalPosition = at;
            return obj.AddComponent(new SpriteRenderer { Sprite = sprite, Colour = colour, SortingOrder = order });
        }

        public bool Visible => !root.IsDestroyed && root.ActiveSelf;

        public void SetVisible(bool visible)
        {
            if (!root.IsDestroyed)
                root.SetActive(visible);
        }

        public static void ShowAll(IEnumerable<StripLine> lines, bool visible)
        {
            foreach (var line in lines)
                line.SetVisible(visible);
        }

        /// <summary>Every line takes its colour in <paramref name="colours"/> with the alpha times <paramref name="alpha"/>.</summary>
        public static void FadeAll(IReadOnlyList<StripLine> lines, IReadOnlyList<Colour> colours, float alpha)
        {
            for (int i = 0; i < lines.Count; i++)
                lines[i].SetColour(colours[i].WithAlpha(alpha));
        }

        public void SetColour(Colour value)
        {
            colour = value;
            foreach (var piece in pieces)
            {
                if (!piece.IsDestroyed)
                    piece.Colour = value;
            }
        }
    }
}
