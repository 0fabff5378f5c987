using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A font face made the way the library's own font loading makes it (glyphs rasterized, packed into an atlas, each
/// glyph's image cut from the atlas), all but the atlas's texture, which needs the window: so it can be made on another
/// thread while the window opens.
/// </summary>
internal sealed unsafe class RasterizedFace
{
    // The library's padding around each glyph of a font read from a file.
    private const int GlyphPadding = 4;

    private Font font;
    private Image atlas;

    private RasterizedFace(string path, Font font, Image atlas)
    {
        Path = path;
        this.font = font;
        this.atlas = atlas;
    }

    /// <summary>The font file the face was read from.</summary>
    public string Path { get; }

    /// <summary>Rasterizes <paramref name="codepoints"/> of the file at <paramref name="path"/>; null when the file yields no glyphs.</summary>
    public static RasterizedFace? Rasterize(string path, int[] codepoints, int size)
    {
        int length = 0;
        byte* data = Rl.LoadFileData(path, ref length);
        if (data == null)
            return null;
        GlyphInfo* glyphs;
        fixed (int* points = codepoints)
            glyphs = Rl.LoadFontData(data, length, size, points, codepoints.Length, FontType.Default);
        Rl.UnloadFileData(data);
        if (glyphs == null)
            return null;

        Rectangle* recs = null;
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, GlyphPadding, 0);
        for (int i = 0; i < codepoints.Length; i++)
        {
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Rl.ImageFromImage(atlas, recs[i]);
        }

        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        return new RasterizedFace(path, font, atlas);
    }

    /// <summary>Frees a face that will not be used, once it is made.</summary>
    public static void Discard(Task<RasterizedFace?>? ahead) =>
        ahead?.ContinueWith(static t => t.GetAwaiter().GetResult()?.Free(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);

    /// <summary>Makes the atlas's texture (on the window's thread, once it is open) and hands over the font; the face is spent.</summary>
    public Font Upload()
    {
        font.Texture = Rl.LoadTextureFromImage(atlas);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        Rl.UnloadImage(atlas);
        atlas = default;
        var made = font;
        font = default;
        return made;
    }

    private void Free()
    {
        Rl.UnloadFontData(font.Glyphs, font.GlyphCount);
        Rl.MemFree(font.Recs);
        Rl.UnloadImage(atlas);
    }
}
