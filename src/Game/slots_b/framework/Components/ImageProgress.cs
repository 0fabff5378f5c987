using Engine.Scenes;
using Engine.UI;

namespace Varlone;

/// <summary>A progress shown as a row of images: one more image turns on for every tenth of the fill.</summary>
public sealed class ImageProgress : Component
{
    public List<UIImage> images = [];

    private float fill;

    public float Fill
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }

    protected override void Update()
    {
        int n = (int)(fill * 10f);
        for (int i = 0; i < images.Count; i++)
            images[i].Enabled = n >= i + 1;
    }
}
