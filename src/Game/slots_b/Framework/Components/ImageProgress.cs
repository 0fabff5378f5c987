namespace Varlone;

/// <summary>A value shown as a row of images: one more image turns on for every tenth of it.</summary>
public sealed class ImageProgress : ValueView
{
    public List<UIImage> images = [];

    public float Fill
    {
        get => Value;
        set => SetValue(value);
    }

    public override void SetValue(float value) => base.SetValue(Math.Clamp(value, 0f, 1f));

    protected override void Update()
    {
        int n = (int)(Value * 10f);
        for (int i = 0; i < images.Count; i++)
            images[i].Enabled = n >= i + 1;
    }
}
