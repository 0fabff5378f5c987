using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A font face made the way the library's own font loading makes it (glyphs rasterized and packed into an atlas, here
/// without the image of each glyph that the library cuts from it), all but the atlas's texture, which needs the window:
/// so it can be made on another thread while the window opens.
/// </summary>
internal sealed unsafe class RasterizedFace
{
    // The library's padding around each glyph of a font read from a file.
    private const int GlyphPadding = 4;

    private Font font;
    private Image atlas;

    // The white patch's side in pixels: its middle pixel samples white whatever the filtering.
    private const int Patch = 3;

    private RasterizedFace(string path, Font font, Image atlas, Rectangle? white)
    {
        Path = path;
        this.font = font;
        this.atlas = atlas;
        WhitePixel = white;
    }

    /// <summary>The font file the face was read from.</summary>
    public string Path { get; }

    /// <summary>
    /// A pixel of the atlas that is opaque white all round, for drawing plain shapes from the glyphs' texture so that
    /// fills and text share one batch; null when the atlas had no room for it.
    /// </summary>
    public Rectangle? WhitePixel { get; }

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

        var atlas = PackAtlas(glyphs, codepoints.Length, out var recs);
        // Text is drawn from the atlas alone: the glyphs keep no images of their own (the library's loading cuts one
        // for each from the atlas, some megabytes that nothing here reads).
        for (int i = 0; i < codepoints.Length; i++)
        {
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = GlyphPadding, Recs = recs, Glyphs = glyphs };
        var white = PaintWhite(ref atlas);
        // The plain shapes sample this atlas too: the software rasterizer reads four-byte pixels faster than grey-alpha
        // ones. Converted here, off the window's thread.
        Rl.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        return new RasterizedFace(path, font, atlas, white);
    }

    /// <summary>The atlas's size in pixels, until the face is spent.</summary>
    public (int Width, int Height) AtlasSize => (atlas.Width, atlas.Height);

    /// <summary>Glyph <paramref name="index"/>'s place in the atlas with the padding round it, until the face is spent.</summary>
    public (int X, int Y, int W, int H) Box(int index)
    {
        var rec = font.Recs[index];
        return ((int)rec.X - GlyphPadding, (int)rec.Y - GlyphPadding, (int)rec.Width + 2 * GlyphPadding, (int)rec.Height + 2 * GlyphPadding);
    }

    /// <summary>The glyphs' metrics, for measuring text before (or without) the texture; valid until the face is spent or freed.</summary>
    public Font Metrics => font;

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

    // The glyphs on shelves, tallest first, each with the padding round it, in the smallest atlas of power-of-two sides
    // (at least as wide as tall) that holds them: the library's own packing sizes its atlas by a row estimate that
    // doubles it for the accented letters beyond Latin-1. Gray and alpha as the library's, the glyph's value its alpha.
    private static Image PackAtlas(GlyphInfo* glyphs, int count, out Rectangle* recs)
    {
        var order = Enumerable.Range(0, count).OrderByDescending(i => glyphs[i].Image.Height).ThenBy(i => i).ToArray();
        var places = new (int X, int Y)[count];
        int width = 256, height = 256;
        while (!Shelve(glyphs, order, width, height, places))
            (width, height) = width == height ? (width * 2, height) : (width, height * 2);

        recs = (Rectangle*)Rl.MemAlloc((uint)(count * sizeof(Rectangle)));
        var data = (byte*)Rl.MemAlloc((uint)(width * height * 2));
        for (int i = 0; i < width * height; i++)
        {
            data[2 * i] = 255;
            data[2 * i + 1] = 0;
        }

        for (int i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var pixels = (byte*)image.Data;
            var (x0, y0) = places[i];
            for (int y = 0; y < image.Height; y++)
            {
                for (int x = 0; x < image.Width; x++)
                    data[2 * ((y0 + y) * width + x0 + x) + 1] = pixels[y * image.Width + x];
            }

            recs[i] = new Rectangle(x0, y0, image.Width, image.Height);
        }

        return new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    // Places the glyphs in order on shelves of an atlas of the given size; false when they do not fit.
    private static bool Shelve(GlyphInfo* glyphs, int[] order, int width, int height, (int X, int Y)[] places)
    {
        int x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            int w = glyphs[i].Image.Width + 2 * GlyphPadding, h = glyphs[i].Image.Height + 2 * GlyphPadding;
            if (x + w > width)
            {
                (x, y, shelf) = (0, y + shelf, 0);
            }

            if (w > width || y + h > height)
                return false;
            places[i] = (x + GlyphPadding, y + GlyphPadding);
            x += w;
            shelf = Math.Max(shelf, h);
        }

        return true;
    }

    // Glyphs are packed in rows from the top left, so the bottom right corner is normally empty; the patch goes there
    // with a pixel's gap round it when that corner holds no glyph's pixel.
    private static Rectangle? PaintWhite(ref Image atlas)
    {
        int w = atlas.Width, h = atlas.Height;
        if (w < Patch + 2 || h < Patch + 2)
            return null;
        for (int y = h - Patch - 2; y < h; y++)
        {
            for (int x = w - Patch - 2; x < w; x++)
            {
                var c = Rl.GetImageColor(atlas, x, y);
                bool inPatch = x >= w - Patch && y >= h - Patch;
                if (c.A != 0 && !(inPatch && c is { R: 255, G: 255, B: 255, A: 255 }))
                    return null;
            }
        }

        Rl.ImageDrawRectangle(ref atlas, w - Patch, h - Patch, Patch, Patch, Color.White);
        return new Rectangle(w - Patch + 1, h - Patch + 1, 1, 1);
    }

    /// <summary>Frees what the face holds, unless it was spent by <see cref="Upload"/>.</summary>
    public void Free()
    {
        if (font.Glyphs == null)
            return;
        Rl.UnloadFontData(font.Glyphs, font.GlyphCount);
        Rl.MemFree(font.Recs);
        Rl.UnloadImage(atlas);
        font = default;
        atlas = default;
    }
}
