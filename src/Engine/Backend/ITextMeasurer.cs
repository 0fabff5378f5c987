namespace Engine.Backend;

/// <summary>Measures text as the backend will draw it, for layout.</summary>
public interface ITextMeasurer
{
    /// <summary>Width and height of <paramref name="text"/> at font size <paramref name="size"/> pixels.</summary>
    Vector2 Measure(string text, float size);

    /// <summary>Width and height of <paramref name="text"/> at <paramref name="size"/> pixels in <paramref name="style"/>; by default as <see cref="Measure(string, float)"/>.</summary>
    Vector2 Measure(string text, float size, FontStyle style) => Measure(text, size);

    /// <summary>
    /// As <see cref="Measure(string, float, FontStyle)"/> for characters that need not be a string; by default it makes one,
    /// which a measurer the loop uses every frame should not.
    /// </summary>
    Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style) => Measure(text.ToString(), size, style);
}
