namespace Engine.UI;

/// <summary>
/// An image made at run time, pixel by pixel (row 0 at the top). The backend uploads it again after each
/// <see cref="Apply"/>, so set the pixels and call it once.
/// </summary>
public sealed class UITexture
{
    /// <summary>An image of <paramref name="width"/> × <paramref name="height"/> transparent pixels.</summary>
    public UITexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        Pixels = new Colour[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, row by row from the top; changes show after <see cref="Apply"/>.</summary>
    public Colour[] Pixels { get; }

    /// <summary>Bumped by every <see cref="Apply"/>; the backend uploads when it differs from what it has.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/>.</summary>
    public Colour GetPixel(int x, int y) => Pixels[Index(x, y)];

    /// <summary>Sets the pixel at column <paramref name="x"/>, row <paramref name="y"/>.</summary>
    public void SetPixel(int x, int y, Colour colour) => Pixels[Index(x, y)] = colour;

    /// <summary>Sets every pixel to <paramref name="colour"/>.</summary>
    public void Fill(Colour colour) => Array.Fill(Pixels, colour);

    /// <summary>Makes the pixels as set so far the ones drawn.</summary>
    public void Apply() => Version++;

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside the {Width} × {Height} texture.");
        return (y * Width) + x;
    }
}
