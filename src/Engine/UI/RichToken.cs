namespace Engine.UI;

/// <summary>A word, a run of spaces, a line break or an inline sprite of parsed rich text.</summary>
/// <param name="Text">The characters (one placeholder character for a sprite; "\n" for a break).</param>
/// <param name="Style">The look its tags give it.</param>
/// <param name="Sprite">The sprite, for a sprite token.</param>
public readonly record struct RichToken(string Text, RichStyle Style, UISprite? Sprite = null)
{
    /// <summary>Whether the token is a line break.</summary>
    public bool IsBreak => Text == "\n";

    /// <summary>Whether the token is spaces (where lines may break).</summary>
    public bool IsSpace => Sprite is null && Text.Length > 0 && Text[0] == ' ';
}
