namespace Varlo;

/// <summary>
/// Fills a sprite renderer from its left edge: the renderer shows that share of its sprite, at that share of its full
/// width, with the pivot on the left edge so the bar grows rightwards from where it stands.
/// </summary>
public sealed class SpriteFill
{
    private readonly SpriteRenderer renderer;
    private readonly Vector2 fullSize;
    private readonly ScreenRect fullSource;

    /// <summary>Takes the renderer's current sprite, size and pivot as the full bar.</summary>
    public SpriteFill(SpriteRenderer renderer)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        this.renderer = renderer;
        fullSize = renderer.WorldSize;
        fullSource = renderer.Source;
        renderer.Pivot = renderer.Pivot with { X = 0f };
    }

    public SpriteRenderer Renderer => renderer;

    /// <summary>The share shown, 0..1.</summary>
    public float FillAmount { get; private set; } = 1f;

    /// <summary>The full bar's width in world units.</summary>
    public float FullWidth => fullSize.X;

    public void SetFill(float share)
    {
        FillAmount = Math.Clamp(share, 0f, 1f);
        renderer.Region = new ScreenRect(fullSource.Position, fullSource.Size with { X = fullSource.Size.X * FillAmount });
        renderer.Size = fullSize with { X = fullSize.X * FillAmount };
        renderer.Enabled = FillAmount > 0f;
    }
}
