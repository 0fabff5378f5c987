namespace Varlo;

/// <summary>
/// Draws the amount in two parts: the first holds the <see cref="split"/> share of it, the second the rest and slides
/// along behind the first; a marker shows while the amount lies within its range.
/// </summary>
public sealed class SplitProgressBar : ProgressBar
{
    public SpriteRenderer? firstImage;
    public SpriteRenderer? secondImage;
    public SceneObject? marker;
    public float split = 0.1f;
    public float markerMin;
    public float markerMax = 1f;
    public Transform? firstRect;
    public Transform? secondRect;

    private SpriteFill? firstFill;
    private SpriteFill? secondFill;

    protected override void OnEnable()
    {
        firstRect ??= firstImage?.Transform;
        secondRect ??= secondImage?.Transform;
    }

    protected override void Draw()
    {
        ValidateSettings();
        if (firstImage is not null)
            Fill(ref firstFill, firstImage).SetFill(Amount * split);
        if (secondImage is not null)
        {
            Fill(ref secondFill, secondImage).SetFill(Amount * (1f - split));
            if (firstRect is not null && secondRect is not null)
            {
                float width = firstFill?.FullWidth ?? 0f;
                secondRect.LocalPosition = secondRect.LocalPosition with { X = firstRect.LocalPosition.X + ((Amount - 1f) * width) };
            }
        }

        marker?.SetActive(Amount >= markerMin && Amount <= markerMax);
    }

    private void ValidateSettings()
    {
        split = Math.Clamp(split, 0f, 1f);
        markerMin = Math.Clamp(markerMin, 0f, 1f);
        markerMax = MathF.Max(markerMax, markerMin);
    }

    private static SpriteFill Fill(ref SpriteFill? fill, SpriteRenderer image)
    {
        if (fill?.Renderer != image)
            fill = new SpriteFill(image);
        return fill;
    }
}
