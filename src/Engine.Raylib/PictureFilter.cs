using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Samples pictures as the quality settings ask: smoothly between texels, or sharply at the nearest one.</summary>
internal static class PictureFilter
{
    public static TextureFilter Current => QualitySettings.SmoothPictures ? TextureFilter.Bilinear : TextureFilter.Point;

    /// <summary>The entry's texture, filtered again when the setting changed since it was last filtered.</summary>
    public static Texture2D Filtered<TKey>(GpuCache<TKey, Texture2D>.Entry entry) where TKey : notnull
    {
        if (entry.FilterVersion != QualitySettings.PictureFilterVersion)
        {
            Rl.SetTextureFilter(entry.Value, Current);
            entry.FilterVersion = QualitySettings.PictureFilterVersion;
        }

        return entry.Value;
    }
}
