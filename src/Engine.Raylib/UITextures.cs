using Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The GPU copies of run-time UI textures: uploaded on first draw and again after each change, let go when unused for a while.</summary>
internal sealed class UITextures
{
    private readonly GpuCache<UITexture, Texture2D> cache = new(Rl.UnloadTexture);

    public Texture2D For(UITexture texture)
    {
        var entry = cache.For(texture, () => Make(texture));
        if (entry.Version != texture.Version)
        {
            // Our colour is four bytes in RGBA order, as the texture's pixel format.
            Rl.UpdateTexture(entry.Value, texture.Pixels);
            entry.Version = texture.Version;
        }

        return PictureFilter.Filtered(entry);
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
