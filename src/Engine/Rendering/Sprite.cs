namespace Engine.Rendering;

/// <summary>An image made of pixels (rows from the top), drawn by UI images; the backend uploads it once and keeps it.</summary>
public sealed class Sprite
{
    private readonly Colour[] pixels;

    /// <summary>A sprite of <paramref name="width"/> × <paramref name="height"/> pixels; <paramref name="pixels"/> holds them row by row from the top.</summary>
    /// <exception cref="ArgumentException">When the sizes are not positive or the pixels do not fill them.</exception>
    public Sprite(string name, int width, int height, Colour[] pixels)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(pixels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels.Length != width * height)
            throw new ArgumentException($"A {width}×{height} sprite needs {width * height} pixels, not {pixels.Length}.", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    /// <summary>The sprite's name, for log lines.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, row by row from the top.</summary>
    public ReadOnlySpan<Colour> Pixels => pixels;

    /// <summary>A sprite whose pixel at column x, row y is <paramref name="pixel"/>(x, y).</summary>
    public static Sprite Generate(string name, int width, int height, Func<int, int, Colour> pixel)
    {
        ArgumentNullException.ThrowIfNull(pixel);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var data = new Colour[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                data[(y * width) + x] = pixel(x, y);
        }

        return new Sprite(name, width, height, data);
    }

    /// <inheritdoc/>
    public override string ToString() => $"sprite '{Name}' ({Width}×{Height})";
}
