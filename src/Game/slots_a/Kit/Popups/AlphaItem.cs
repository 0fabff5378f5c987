/*
 * Snapshots one object's alpha and active flag at construction and writes new alphas to its image
 * and text. AlphaGroup makes one per node and reads the snapshot back to fade or restore.
 */
namespace Varlo;

/// <summary>One faded object: its image and text, the alpha and active state they had when the item was made.</summary>
public sealed class AlphaItem
{
    public AlphaItem(SceneObject gameObject)
    {
        GameObject = gameObject;
        Image = gameObject.GetComponent<UIImage>();
        Text = gameObject.GetComponent<UIText>();
        // Text wins over image, and an object with neither counts as 1.
        RememberedAlpha = Text != null ? Text.Colour.A / 255f : Image != null ? Image.Colour.A / 255f : 1f;
        WasActive = gameObject.ActiveSelf;
        Alpha = RememberedAlpha;
    }

    public SceneObject GameObject { get; }

    public UIImage? Image { get; }

    public UIText? Text { get; }

    public float RememberedAlpha { get; }

    public bool WasActive { get; }

    public float Alpha { get; private set; }

    public void SetAlpha(float alpha)
    {
        Alpha = alpha;
        // Rounds to a byte and clamps, so 0.5 gives 128 and 1.2 gives 255, while Alpha keeps the
        // unclamped value.
        byte a = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f);
        if (Image is { IsDestroyed: false })
            Image.Colour = Image.Colour with { A = a };
        if (Text is { IsDestroyed: false })
            Text.Colour = Text.Colour with { A = a };
    }
}
