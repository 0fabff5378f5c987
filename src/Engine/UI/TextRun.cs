namespace Engine.UI;

/// <summary>A stretch of one look on one laid-out line: characters, or an inline sprite.</summary>
/// <param name="Characters">Its stretch of the text's plain characters (a placeholder for a sprite); valid until the text changes.</param>
/// <param name="Position">Top-left corner in screen pixels.</param>
/// <param name="Size">Font size (a sprite's height) in screen pixels.</param>
/// <param name="Style">Colour, face and size from the markup.</param>
/// <param name="Sprite">The sprite, for a sprite run.</param>
/// <param name="FirstCharacter">Index of its first character among the text's visible characters.</param>
/// <param name="Width">Its width in screen pixels.</param>
public readonly record struct TextRun(ReadOnlyMemory<char> Characters, Vector2 Position, float Size, RichStyle Style, UISprite? Sprite, int FirstCharacter, float Width)
{
    /// <summary>The characters as a string (made on each call: for tools and tests).</summary>
    public string Text => Characters.ToString();

    /// <summary>How many visible characters it covers.</summary>
    public int Count => Characters.Length;

    /// <inheritdoc/>
    public bool Equals(TextRun other) =>
        Characters.Span.SequenceEqual(other.Characters.Span) && Position == other.Position && Size == other.Size && Style == other.Style
        && ReferenceEquals(Sprite, other.Sprite) && FirstCharacter == other.FirstCharacter && Width == other.Width;

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(Characters.Span), Position, Size, Style, Sprite, FirstCharacter, Width);
}
