using Engine.UI;

namespace UI.Widgets;

/// <summary>An image's own fill amount (by its fill method) as the fill the widgets write.</summary>
public sealed class ImageFill(UIImage image) : IFillImage
{
    public float FillAmount
    {
        get => image.FillAmount;
        set => image.FillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
