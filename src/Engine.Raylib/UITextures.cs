using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The GPU copies of run-time UI textures: uploaded on first draw and again after each change, let go when unused for a while.</summary>
internal sealed class UITextures
{
    private static readonly Func<UITexture, Texture2D> maker = Make;

    private readonly GpuCache<UITexture, Texture2D> cache = new(Rl.UnloadTexture);

    public Texture2D For(UITexture texture)
    {
        var entry = cache.For(texture, maker);
        if (entry.Version != texture.Version)
        {
            // Our colour is four bytes in RGBA order, as the texture's pixel format.
            Rl.UpdateTexture(entry.Value, texture.Pixels);
            entry.Version = texture.Version;
            entry.Opacity?.Clear();
        }

        return PictureFilter.Filtered(entry);
    }

    /// <summary>Whether every pixel of <paramref name="source"/> in <paramref name="texture"/> (drawn this frame) is fully opaque; looked at once a version.</summary>
    public bool IsOpaque(UITexture texture, ScreenRect source)
    {
        var entry = cache.For(texture, maker);
        var known = entry.Opacity ??= [];
        if (known.TryGetValue(source, out bool opaque))
            return opaque;
        known[source] = opaque = Scan(texture, source);
        return opaque;
    }

    private static bool Scan(UITexture texture, ScreenRect source)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(source.Position.X)), y0 = Math.Max(0, (int)MathF.Floor(source.Position.Y));
        int x1 = Math.Min(texture.Width, (int)MathF.Ceiling(source.Position.X + source.Size.X)), y1 = Math.Min(texture.Height, (int)MathF.Ceiling(source.Position.Y + source.Size.Y));
        if (x1 <= x0 || y1 <= y0)
            return false;
        var pixels = texture.Pixels;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if (pixels[(y * texture.Width) + x].A != 255)
                    return false;
            }
        }

        return true;
    }

    public void EndFrame() => cache.EndFrame();

    public void Clear() => cache.Clear();

    private static Texture2D Make(UITexture texture)
    {
        var image = Rl.GenImageColor(texture.Width, texture.Height, Color.Blank);
        var made = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        Rl.SetTextureFilter(made, TextureFilter.Bilinear);
        return made;
    }
}
