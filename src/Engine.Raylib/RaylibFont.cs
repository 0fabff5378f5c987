using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The UI font: DejaVu Sans when installed, else the library's built-in font. Also measures text.</summary>
public sealed class RaylibFont : ITextMeasurer, IDisposable
{
    // The size glyphs are rasterized at.
    internal const int BaseSize = 64;

    private static readonly string[] folders = ["/usr/share/fonts/truetype/dejavu/", "/usr/share/fonts/TTF/", "/usr/share/fonts/dejavu/"];

    // The regular face first; the others fall back to it when their files are missing.
    private static readonly string[] faces = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSans-Oblique.ttf", "DejaVuSans-BoldOblique.ttf"];

    private readonly Font[] styled = new Font[4];
    private readonly bool[] styledOwned = new bool[4];
    private readonly bool[] missing = new bool[4];
    private bool owned;
    private Rectangle? whitePixel;

    /// <summary>Loads the first font file found; must run after the window exists.</summary>
    public RaylibFont()
        : this(null)
    {
    }

    /// <summary>
    /// Loads the first font file found, taking its glyphs from <paramref name="ahead"/> (see <see cref="RasterizeAhead"/>),
    /// waited for when it is still at work: started as the window began to open, it is nearer its end than a load of
    /// the file from the start. Must run after the window exists.
    /// </summary>
    internal RaylibFont(Task<RasterizedFace?>? ahead)
    {
        FilePath = DefaultPath();
        // A rasterizing that failed leaves the face to the load below, which reports its own failure.
        ((Task?)ahead)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (FilePath != null && ahead is { IsCompletedSuccessfully: true } && ahead.Result is { } face && face.Path == FilePath)
        {
            Use(face);
            return;
        }

        RasterizedFace.Discard(ahead);
        Load();
    }

    /// <summary>The loaded font.</summary>
    public Font Font { get; private set; }

    /// <summary>The font file used, or null for the built-in font.</summary>
    public string? FilePath { get; }

    /// <inheritdoc/>
    public Vector2 Measure(string text, float size) => Rl.MeasureTextEx(Font, text, size, Spacing(size));

    /// <inheritdoc/>
    public Vector2 Measure(string text, float size, FontStyle style) => Rl.MeasureTextEx(FontFor(style), text, size, Spacing(size));

    /// <inheritdoc/>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style) => NativeText.Measure(FontFor(style), text, size, Spacing(size));

    /// <summary>The loaded face for <paramref name="style"/> (the regular one when that face is not installed).</summary>
    /// <remarks>Faces other than the regular one are loaded when first asked for, so start-up pays for one only.</remarks>
    public Font FontFor(FontStyle style)
    {
        int i = (int)style;
        if (style == FontStyle.Regular || FilePath is null)
            return Font;
        if (!styledOwned[i] && !missing[i])
        {
            string path = Path.Combine(Path.GetDirectoryName(FilePath) ?? "", faces[i]);
            // The faces share the regular face's packing, so each takes an atlas of its size.
            if (File.Exists(path) && RasterizedFace.Rasterize(path, Codepoints(), BaseSize) is { } face)
            {
                styled[i] = face.Upload();
                styledOwned[i] = true;
            }
            else
            {
                missing[i] = true;
            }
        }

        return styledOwned[i] ? styled[i] : Font;
    }

    /// <summary>Letter spacing for <paramref name="size"/>.</summary>
    public static float Spacing(float size) => size / 32f;

    /// <inheritdoc/>
    /// <remarks>Also lets the font go before the window is rebuilt.</remarks>
    public void Dispose()
    {
        if (owned)
        {
            ShareShapes(false);
            Rl.UnloadFont(Font);
        }

        owned = false;
        for (int i = 1; i < styled.Length; i++)
        {
            if (styledOwned[i])
                Rl.UnloadFont(styled[i]);
            styledOwned[i] = false;
            styled[i] = default;
        }
    }

    /// <summary>
    /// Starts looking for the regular face and rasterizing its glyphs on the thread pool, which needs no window: the
    /// window's opening can run meanwhile. The task's face is null when no font file is installed.
    /// </summary>
    internal static Task<RasterizedFace?> RasterizeAhead() =>
        Task.Run(() =>
        {
            var face = DefaultPath() is { } path ? RasterizedFace.Rasterize(path, Codepoints(), BaseSize) : null;
            StartupTrace.Mark("font rasterized ahead");
            return face;
        });

    /// <summary>The path of <paramref name="style"/>'s face beside the regular one, or null when it is not installed.</summary>
    internal static string? FacePath(FontStyle style) =>
        DefaultPath() is { } regular && Path.Combine(Path.GetDirectoryName(regular) ?? "", faces[(int)style]) is var path && File.Exists(path) ? path : null;

    internal static string? DefaultPath() => folders.Select(f => f + faces[0]).FirstOrDefault(File.Exists);

    // Latin-1 (without its control codes, which have no glyphs), the general punctuation block, the euro, the minus sign,
    // the arrows, the geometric shapes' squares, triangles, diamonds and circles and the pad's cross cover the game's texts;
    // Latin Extended-A the accented letters of the names players type (ğ, ş, ı, ł, ő, č ...). So the atlas takes 1024 × 1024
    // pixels, half the size it takes with the rest of the shapes, and loads in half the time.
    internal static int[] Codepoints() =>
        [.. Enumerable.Range(32, 96), .. Enumerable.Range(0xA0, 96), .. Enumerable.Range(0x100, 0x80), .. Enumerable.Range(0x2010, 0x30), 0x20AC, 0x2212, .. Enumerable.Range(0x2190, 0x10), .. Enumerable.Range(0x25A0, 0x30), 0x2725];

    /// <summary>
    /// Draws plain shapes from the regular face's atlas, so that fills and text between them make one batch, or, with
    /// <paramref name="shared"/> false, from the library's own white pixel, each fill apart from the text.
    /// </summary>
    internal void ShareShapes(bool shared)
    {
        if (shared && owned && whitePixel is { } pixel)
            Rl.SetShapesTexture(Font.Texture, pixel);
        else
            Rl.SetShapesTexture(default, default);
    }

    private void Use(RasterizedFace face)
    {
        whitePixel = face.WhitePixel;
        Font = face.Upload();
        owned = true;
        ShareShapes(true);
    }

    /// <summary>Makes the font (again, in a rebuilt window).</summary>
    internal void Load()
    {
        if (FilePath != null && RasterizedFace.Rasterize(FilePath, Codepoints(), BaseSize) is { } face)
        {
            Use(face);
        }
        else
        {
            Font = Rl.GetFontDefault();
        }
    }
}
