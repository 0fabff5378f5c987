namespace UI.Widgets;

/// <summary>An image's own fill amount (cut by its fill method) as the fill the widgets write.</summary>
public sealed class ImageFill(UIImage image) : IFillImage
{
    public UIImage Image => image;

    public float FillAmount
    {
        get => image.FillAmount;
        set => image.FillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
