namespace Engine.UI;

/// <summary>A word, a run of spaces, a line break or an inline sprite of parsed rich text.</summary>
/// <param name="Characters">Its stretch of the parsed text's plain characters (one placeholder for a sprite; "\n" for a break).</param>
/// <param name="Style">The look its tags give it.</param>
/// <param name="Sprite">The sprite, for a sprite token.</param>
public readonly record struct RichToken(ReadOnlyMemory<char> Characters, RichStyle Style, UISprite? Sprite = null)
{
    /// <summary>The characters as a string (made on each call: for tools and tests).</summary>
    public string Text => Characters.ToString();

    /// <summary>Whether the token is a line break.</summary>
    public bool IsBreak => Characters.Span is ['\n'];

    /// <summary>Whether the token is spaces (where lines may break).</summary>
    public bool IsSpace => Sprite is null && Characters.Span is [' ', ..];

    /// <inheritdoc/>
    public bool Equals(RichToken other) =>
        Characters.Span.SequenceEqual(other.Characters.Span) && Style == other.Style && ReferenceEquals(Sprite, other.Sprite);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(string.GetHashCode(Characters.Span), Style, Sprite);
}
