namespace Engine.UI;

/// <summary>Fills its rectangle with a colour or a sprite (rounded corners optional), whole or in part by its fill amount.</summary>
public sealed class UIImage : Component
{
    private bool raycastTarget = true;
    private float fillAmount = 1f;

    /// <summary>The fill colour (a sprite's tint).</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Corner rounding, 0 (square) to 1 (fully round ends).</summary>
    public float Roundness { get; set; }

    /// <summary>Outline colour; transparent draws none.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>The sprite drawn instead of a flat colour; null draws the colour.</summary>
    public UISprite? Sprite { get; set; }

    /// <summary>A sprite drawn in place of <see cref="Sprite"/> while set (a button's pressed look).</summary>
    public UISprite? OverrideSprite { get; set; }

    /// <summary>The sprite drawn now.</summary>
    public UISprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>How <see cref="FillAmount"/> cuts the image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>The share shown, 0 to 1 (kept within them).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>For horizontal and vertical fills, fill from the far edge (right, bottom) instead.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>For radial fills, where the wedge starts: degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>For radial fills, whether the wedge grows clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>
    /// The alpha, 0 to 1, a pixel of a textured sprite needs for the pointer to hit the image there; 0 hits the whole
    /// rectangle. The sprite is taken as stretched over the rectangle; an image without a texture is hit as a rectangle.
    /// </summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    /// <summary>Whether <paramref name="uv"/> (0..1 across the rectangle from its top left) hits the image under <see cref="AlphaHitTestMinimumThreshold"/>.</summary>
    public bool HitsAt(System.Numerics.Vector2 uv)
    {
        if (AlphaHitTestMinimumThreshold <= 0f || ShownSprite is not { Texture: { } texture } sprite)
            return true;
        var source = sprite.Source ?? new ScreenRect(default, new(texture.Width, texture.Height));
        int x = Math.Clamp((int)(source.Position.X + (Math.Clamp(uv.X, 0f, 1f) * source.Size.X)), 0, texture.Width - 1);
        int y = Math.Clamp((int)(source.Position.Y + (Math.Clamp(uv.Y, 0f, 1f) * source.Size.Y)), 0, texture.Height - 1);
        return texture.GetPixel(x, y).A / 255f >= AlphaHitTestMinimumThreshold;
    }

    /// <summary>Whether the image blocks pointer events to what lies beneath it.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => SetLayoutField(ref raycastTarget, value);
    }
}
