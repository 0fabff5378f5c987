/*
 * Tints each vertex by where it lies between the lowest and highest coordinate of the whole
 * stream, so all characters share one gradient. CurvedTextView runs it after CurvedTextEffect, so
 * the extent is that of the bent text.
 */
using WorldProps;

namespace Varlone;

/// <summary>Colours a text's vertices by a gradient over the text's width or height.</summary>
public sealed class GradientTextEffect : Component
{
    public ColourGradient gradient = new((0f, Colour.Black), (1f, Colour.White));
    public GradientDirection direction;
    public GradientBlendMode blendMode = GradientBlendMode.Multiply;
    public float offset;

    public void ModifyMesh(List<UIVertex> stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        if (!IsActiveAndEnabled || stream.Count == 0)
            return;
        float min = stream.Min(Coordinate);
        float max = stream.Max(Coordinate);
        for (int i = 0; i < stream.Count; i++)
        {
            var v = stream[i];
            // With min 0, max 200 and offset 0.1, a vertex at 50 gets 0.25 - 0.1 = 0.15; the clamp
            // below holds results outside 0 to 1 at the gradient's ends.
            float t = (max > min ? (Coordinate(v) - min) / (max - min) : 0f) - offset; // no extent: all at the start
            v.color = Blend(v.color, gradient.Evaluate(Math.Clamp(t, 0f, 1f)));
            // UIVertex is a struct, so the changed copy has to be stored back.
            stream[i] = v;
        }
    }

    private float Coordinate(UIVertex v) => direction == GradientDirection.Horizontal ? v.position.X : v.position.Y;

    private Colour Blend(ColourF c, ColourF g) => blendMode switch
    {
        GradientBlendMode.Multiply => new ColourF(c.R * g.R, c.G * g.G, c.B * g.B, c.A * g.A).ToColour(),
        GradientBlendMode.Add => new ColourF(c.R + g.R, c.G + g.G, c.B + g.B, c.A + g.A).ToColour(),
        _ => g.ToColour(),
    };
}
