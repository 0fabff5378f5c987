namespace Varlo;

/// <summary>Draws the amount as a UI image filled from its left edge, for bars inside popups and canvases.</summary>
public sealed class ImageProgressBar : ProgressBar
{
    public UIImage? fillImage;

    protected override void Draw()
    {
        if (fillImage is null)
            return;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = Amount;
    }
}
