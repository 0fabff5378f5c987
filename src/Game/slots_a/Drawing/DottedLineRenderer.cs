namespace Varlo;

/// <summary>A pay line drawn as a row of dots along its polyline, one on every corner and evenly spaced between.</summary>
public sealed class DottedLineRenderer : LineRendererBase
{
    private const int BurnRun = 3;

    public Sprite? dotSprite;
    public int sortingOrder;

    /// <summary>Wanted distance between neighbouring dots, in the drawer's units.</summary>
    public float dotDistance = 2f;

    public List<SpriteRenderer> dots = [];
    public List<Colour> dotColors = [];

    public override void Create(LinesController linesController, LineBehaviour lineBehaviour)
    {
        base.Create(linesController, lineBehaviour);
        var sprite = dotSprite ??= LineSprites.Dot;
        foreach (var at in DotPositions(LocalPoints(), dotDistance))
            dots.Add(Piece("Dot", sprite, at, LineColour, sortingOrder));
        dotColors.AddRange(dots.Select(d => d.Colour));
        SetVisible(false);
    }

    /// <summary>
    /// Every point gets one dot; a segment of length len gets round(len / dist + 1) dots counting both ends (halves
    /// to even, at least 2), evenly spaced. Equal neighbouring points give no dots between them and, last, no end dot.
    /// </summary>
    public static List<Vector3> DotPositions(IReadOnlyList<Vector3> points, float dist)
    {
        ArgumentNullException.ThrowIfNull(points);
        var list = new List<Vector3>();
        for (int i = 0; i + 1 < points.Count; i++)
        {
            Vector3 start = points[i], end = points[i + 1];
            list.Add(start);
            float len = Vector3.Distance(start, end);
            if (len == 0f)
                continue;
            int count = (int)MathF.Round(dist < len ? (len / dist) + 1f : 2f, MidpointRounding.ToEven);
            for (int m = 1; m <= count - 2; m++)
                list.Add(start + ((end - start) / len * (len * m / (count - 1))));
            if (i + 2 == points.Count)
                list.Add(end);
        }

        return list;
    }

    public override void SetVisible(bool visible) => ShowPieces(dots, visible);

    protected override void ApplyAlpha(float alpha) => FadePieces(dots, dotColors, alpha);

    /// <summary>The dots come on three a frame from the first point to the last, stay 1.5 s, then go out the same way.</summary>
    protected override async Task BurnSteps(float burnDelay, CancellationToken cancel)
    {
        await Wait.Seconds(burnDelay, cancel);
        if (!LineSelected || dots.Count == 0)
            return;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int first = 0; first < dots.Count && LineSelected; first += BurnRun)
            {
                for (int i = first; i < Math.Min(first + BurnRun, dots.Count); i++)
                {
                    if (!dots[i].IsDestroyed)
                        dots[i].SceneObject.SetActive(!dots[i].SceneObject.ActiveSelf);
                }

                if (first + BurnRun < dots.Count)
                    await Wait.NextFrame(cancel);
            }

            await Wait.Seconds(1.5f, cancel);
            if (!LineSelected)
                return;
        }
    }
}
