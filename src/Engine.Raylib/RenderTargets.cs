using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The GPU targets of the engine's render textures: made on first use, let go when unused for a while.</summary>
internal sealed class RenderTargets
{
    private readonly GpuCache<RenderTexture, RenderTexture2D> cache = new(Rl.UnloadRenderTexture);

    public RenderTexture2D For(RenderTexture texture) => cache.For(texture, static texture =>
    {
        var made = Rl.LoadRenderTexture(texture.Width, texture.Height);
        Rl.SetTextureFilter(made.Texture, TextureFilter.Bilinear);
        return made;
    }).Value;

    /// <summary>Whether <paramref name="texture"/> has been drawn into, so that showing it shows a picture.</summary>
    public bool TryGet(RenderTexture texture, out RenderTexture2D target) => cache.TryGet(texture, out target);

    /// <summary>Copies what <paramref name="texture"/>'s target holds into its pixels, rows from the top.</summary>
    public static void ReadBack(RenderTexture texture, RenderTexture2D target)
    {
        var image = Rl.LoadImageFromTexture(target.Texture);
        try
        {
            // The target is stored bottom row first.
            Rl.ImageFlipVertical(ref image);
            Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            unsafe
            {
                var span = new ReadOnlySpan<Colour>(image.Data, texture.Width * texture.Height);
                texture.WritePixels(span);
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    public void EndFrame() => cache.EndFrame();

    public void Clear() => cache.Clear();
}
