namespace Varlo;

/// <summary>Draws the amount as a sprite filled from its left edge.</summary>
public sealed class FillProgressBar : ProgressBar
{
    public SpriteRenderer? fillImage;

    private SpriteFill? fill;

    protected override void Draw()
    {
        if (fillImage is null)
            return;
        if (fill?.Renderer != fillImage)
            fill = new SpriteFill(fillImage);
        fill.SetFill(Amount);
    }
}
