namespace Varlone;

/// <summary>A pay line drawn as sprite dots: one on every corner of the path and evenly spaced between.</summary>
public sealed class DottedLineRenderer : LineRendererBase
{
    private const int BurnGroup = 3;

    public Sprite? dotSprite;
    public int sortingOrder;

    /// <summary>Wanted distance between neighbouring dots, in world units.</summary>
    public float dotDistance = 2f;

    public List<SpriteRenderer> dots = [];
    public List<Colour> dotColors = [];

    public override void Init(ILinesOwner? owner, LineBehaviour lineBehaviour)
    {
        base.Init(owner, lineBehaviour);
        var sprite = dotSprite ??= Varlo.LineSprites.Dot;
        foreach (var at in Varlo.DottedLineRenderer.DotPositions(PathPoints(), dotDistance))
            dots.Add(Piece(SceneObject, "Dot", sprite, at, sortingOrder));
        dotColors = [.. dots.Select(d => d.Colour)];
        SetVisible(false);
    }

    public override void SetVisible(bool visible) => ShowPieces(dots, visible);

    protected override void ApplyAlpha(float alpha) => FadePieces(dots, dotColors, alpha);

    /// <summary>The dots come on three a frame from the path's start, stay 1.5 s, then go out the same way.</summary>
    protected override async Task BurnSteps(float burnDelay, CancellationToken cancel)
    {
        await Wait.Seconds(burnDelay, cancel);
        if (!LineSelected || dots.Count == 0)
            return;
        for (int pass = 0; pass < 2 && !stopBurn && LineSelected; pass++)
        {
            for (int first = 0; first < dots.Count + BurnGroup && !stopBurn && LineSelected; first += BurnGroup)
            {
                int last = first + BurnGroup - 1;
                for (int i = first; i <= last && i < dots.Count; i++)
                {
                    if (!dots[i].IsDestroyed)
                        dots[i].SceneObject.SetActive(!dots[i].SceneObject.ActiveSelf);
                }

                if (last >= dots.Count)
                    break;
                await Wait.NextFrame(cancel);
            }

            await Wait.Seconds(1.5f, cancel);
        }
    }
}
