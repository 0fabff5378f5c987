namespace Engine.UI;

/// <summary>Draws a run-time <see cref="UITexture"/> (or a part of it) stretched over its rectangle.</summary>
public sealed class UIRawImage : Component
{
    private bool raycastTarget = true;

    /// <summary>The texture; null draws <see cref="RenderTexture"/>, or nothing.</summary>
    public UITexture? Texture { get; set; }

    /// <summary>A camera's off-screen picture, drawn live when <see cref="Texture"/> is null.</summary>
    public RenderTexture? RenderTexture { get; set; }

    /// <summary>The tint multiplied with the texture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The part of the texture drawn, as shares of its size: X, Y (from the top left), width, height.</summary>
    public System.Numerics.Vector4 UVRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Whether the image blocks pointer events to what lies beneath it.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set => SetLayoutField(ref raycastTarget, value);
    }
}
