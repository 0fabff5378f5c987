namespace Varlone;

/// <summary>A bar of one image filled to the value.</summary>
public sealed class FillBar : ProgressValue
{
    public UIImage? fillImage;

    protected override void Update()
    {
        if (fillImage is not null)
            fillImage.FillAmount = FillAmount;
    }
}
