using Engine.UI;

namespace UI.Widgets;

/// <summary>The fill of an image cut by its fill method.</summary>
public sealed class ImageFill(UIImage image) : IFillImage
{
    public UIImage Image => image;

    public float FillAmount
    {
        get => image.FillAmount;
        set => image.FillAmount = float.IsNaN(value) ? 0f : value;
    }
}
