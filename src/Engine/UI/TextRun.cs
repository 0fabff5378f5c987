namespace Engine.UI;

/// <summary>A stretch of one look on one laid-out line: characters, or an inline sprite.</summary>
/// <param name="Text">The characters (a placeholder for a sprite).</param>
/// <param name="Position">Top-left corner in screen pixels.</param>
/// <param name="Size">Font size (a sprite's height) in screen pixels.</param>
/// <param name="Style">Colour, face and size from the markup.</param>
/// <param name="Sprite">The sprite, for a sprite run.</param>
/// <param name="FirstCharacter">Index of its first character among the text's visible characters.</param>
/// <param name="Characters">How many visible characters it covers.</param>
/// <param name="Width">Its width in screen pixels.</param>
public readonly record struct TextRun(string Text, Vector2 Position, float Size, RichStyle Style, UISprite? Sprite, int FirstCharacter, int Characters, float Width);
