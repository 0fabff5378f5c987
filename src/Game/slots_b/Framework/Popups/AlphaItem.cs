namespace Varlone;

/// <summary>
/// One faded object: its image and text, with the alpha and active state they had when the item was made (the
/// text's alpha where there is a text, else the image's, else 0). Runs on kit A's item.
/// </summary>
public sealed class AlphaItem
{
    public readonly float originalAlpha;
    public readonly SceneObject gameObject;
    public readonly UIImage? image;
    public readonly UIText? text;
    public readonly bool wasActive;

    private readonly Varlo.AlphaItem core;
    private float currentAlpha;

    public AlphaItem(SceneObject gameObject)
        : this(new Varlo.AlphaItem(gameObject))
    {
    }

    internal AlphaItem(Varlo.AlphaItem core)
    {
        this.core = core;
        gameObject = core.GameObject;
        image = core.Image;
        text = core.Text;
        wasActive = core.WasActive;
        originalAlpha = core.Text is null && core.Image is null ? 0f : core.RememberedAlpha;
        currentAlpha = originalAlpha;
    }

    public float CurrentAlpha => currentAlpha;

    /// <summary>Sets the alpha of the text's and the image's colour, keeping their red, green and blue.</summary>
    public void SetAlpha(float alpha)
    {
        currentAlpha = alpha;
        core.SetAlpha(alpha);
    }

    public void SetAlphaMultiplier(float multiplier) => SetAlpha(originalAlpha * multiplier);

    public void SetActive(bool activity)
    {
        if (!gameObject.IsDestroyed)
            gameObject.SetActive(activity);
    }

    /// <summary>Back to the first alpha and the first active state.</summary>
    public void Restore()
    {
        SetAlpha(originalAlpha);
        SetActive(wasActive);
    }
}
