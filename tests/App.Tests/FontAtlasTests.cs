/*
 * Rasterizes the installed font without a window and checks the boxes its glyphs get: inside the
 * atlas, and no two sharing a pixel. The nested attribute looks the font up once and skips the
 * test where there is none, which is why the body may treat the path as non-null.
 */
using Engine.Raylib;

namespace App.Tests;

/// <summary>The text face's glyphs, packed as the window loads them (no window needed to rasterize).</summary>
public sealed class FontAtlasTests
{
    [FontFact]
    public void EveryGlyphIncludingTheAccentedLettersOfTypedNamesHasItsOwnPaddedPlaceInAOneMegapixelAtlas()
    {
        int[] codepoints = RaylibFont.Codepoints();
        Assert.Contains('ğ', codepoints);
        Assert.Contains('ł', codepoints);

        var face = RasterizedFace.Rasterize(FontFactAttribute.Path!, codepoints, RaylibFont.BaseSize)!;
        try
        {
            Assert.Equal((1024, 1024), face.AtlasSize);
            var (width, height) = face.AtlasSize;
            // Box is asked by position in codepoints, so boxes[i] belongs to codepoints[i]; the
            // failure message below relies on that.
            var boxes = Enumerable.Range(0, codepoints.Length).Select(i => face.Box(i)).ToList();
            Assert.All(boxes, b => Assert.True(b.X >= 0 && b.Y >= 0 && b.X + b.W <= width && b.Y + b.H <= height, $"{b} outside the atlas"));
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                    Assert.False(Overlap(boxes[i], boxes[j]), $"U+{codepoints[i]:X4} and U+{codepoints[j]:X4} share pixels");
            }

            Assert.NotNull(face.WhitePixel);
        }
        finally
        {
            face.Free();
        }
    }

    private sealed class FontFactAttribute : FactAttribute
    {
        public static readonly string? Path = RaylibFont.DefaultPath();

        public FontFactAttribute()
        {
            if (Path is null)
                Skip = "The game's font is not installed.";
        }
    }

    /// <summary>
    /// Edges are exclusive, so touching boxes pass: X 0, W 8 beside X 8 fails on 8 &lt; 8.
    /// </summary>
    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
}
