using Engine.Rendering;

namespace UI.Widgets;

/// <summary>
/// A picture the game draws itself: a rounded shape in a colour with an optional glyph on it (a key's letter,
/// an avatar's initial). Stands where an image asset would.
/// </summary>
/// <param name="Fill">The shape's colour.</param>
/// <param name="Glyph">The text drawn on the shape; empty draws none.</param>
/// <param name="GlyphColour">The glyph's colour.</param>
/// <param name="Roundness">Corner rounding, 0 (square) to 1 (round).</param>
public sealed record UISprite(Colour Fill, string Glyph, Colour GlyphColour, float Roundness = 0.3f);
