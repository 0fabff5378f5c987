/*
 * Pairs a sprite with the name that SpriteLibrary indexes it by.
 */
namespace UI.Sprites;

public sealed record SpriteEntry(string Name, Sprite Sprite);
