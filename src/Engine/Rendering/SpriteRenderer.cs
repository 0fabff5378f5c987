namespace Engine.Rendering;

/// <summary>
/// Draws a sprite, or a region of one, as a flat picture in its object's plane (X right, Y up), tinted, flipped and
/// placed by its pivot, after the opaque scene. Sprites are drawn by sorting layer, then by order, lower first, and
/// in the order they started among equals; consecutive sprites sharing a texture are one draw call.
/// </summary>
public sealed class SpriteRenderer : Component
{
    /// <summary>The picture drawn; null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The part of <see cref="Sprite"/> drawn, in its pixels (rows from the top); null draws it whole.</summary>
    public ScreenRect? Region { get; set; }

    /// <summary>Multiplies the sprite's colours; its alpha fades it.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Mirrors the picture left to right, about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom, about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>The point of the picture at the object's position, as shares of its width from the left and its height from the bottom.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pixels of the sprite to a world unit, when <see cref="Size"/> is not set.</summary>
    public float PixelsPerUnit { get; set; } = 100f;

    /// <summary>The picture's width and height in world units (before the object's scale); null takes the region's pixels over <see cref="PixelsPerUnit"/>.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The id of the sorting layer drawn in (see <see cref="SortingLayers"/>).</summary>
    public int SortingLayerID { get; set; } = SortingLayers.DefaultId;

    /// <summary>The place within the layer: lower is drawn first, under higher.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The region drawn, in pixels: <see cref="Region"/>, or the whole sprite; empty without a sprite.</summary>
    public ScreenRect Source => Region ?? (Sprite is { } s ? new ScreenRect(Vector2.Zero, new Vector2(s.Width, s.Height)) : default);

    /// <summary>The picture's size in world units before the object's scale.</summary>
    public Vector2 WorldSize => Size ?? (PixelsPerUnit > 0f ? Source.Size / PixelsPerUnit : Vector2.Zero);

    // Counted up as renderers start, so renderers of equal layer and order keep the order they started in.
    internal long Sequence { get; set; }

    internal int RegistrySlot { get; set; } = -1;

    /// <summary>The picture's corners in world space: bottom left, bottom right, top right, top left (before any flip).</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("Four corners are written; pass a span of at least four.", nameof(corners));
        var size = WorldSize;
        float left = -Pivot.X * size.X, right = left + size.X;
        float bottom = -Pivot.Y * size.Y, top = bottom + size.Y;
        var world = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(left, bottom, 0f), world);
        corners[1] = Vector3.Transform(new Vector3(right, bottom, 0f), world);
        corners[2] = Vector3.Transform(new Vector3(right, top, 0f), world);
        corners[3] = Vector3.Transform(new Vector3(left, top, 0f), world);
    }

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
