using System.Numerics;
using Engine.Backend;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The UI font: DejaVu Sans when installed, else the library's built-in font. Also measures text.</summary>
public sealed class RaylibFont : ITextMeasurer, IDisposable
{
    private const int BaseSize = 64;

    private static readonly string[] candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    ];

    private bool owned;

    /// <summary>Loads the first font file found; must run after the window exists.</summary>
    public RaylibFont()
    {
        FilePath = candidates.FirstOrDefault(File.Exists);
        Load();
    }

    /// <summary>The loaded font.</summary>
    public Font Font { get; private set; }

    /// <summary>The font file used, or null for the built-in font.</summary>
    public string? FilePath { get; }

    /// <inheritdoc/>
    public Vector2 Measure(string text, float size) => Rl.MeasureTextEx(Font, text, size, Spacing(size));

    /// <summary>Letter spacing for <paramref name="size"/>.</summary>
    public static float Spacing(float size) => size / 32f;

    /// <inheritdoc/>
    /// <remarks>Also lets the font go before the window is rebuilt.</remarks>
    public void Dispose()
    {
        if (owned)
            Rl.UnloadFont(Font);
        owned = false;
    }

    /// <summary>Makes the font (again, in a rebuilt window).</summary>
    internal void Load()
    {
        if (FilePath != null)
        {
            // Latin-1 and the general punctuation block cover the game's texts.
            int[] codepoints = [.. Enumerable.Range(32, 224), .. Enumerable.Range(0x2010, 0x30), 0x20AC];
            Font = Rl.LoadFontEx(FilePath, BaseSize, codepoints, codepoints.Length);
            Rl.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
            owned = true;
        }
        else
        {
            Font = Rl.GetFontDefault();
        }
    }
}
