/*
 * Sorts its colour keys once on construction, so that Evaluate can stop at the first key at or
 * past t and blend from the one before it.
 */
namespace WorldProps;

/// <summary>Colours at keys 0..1, read as straight blends between keys and held flat outside them.</summary>
public sealed class ColourGradient
{
    private readonly (float At, Colour Colour)[] keys;

    public ColourGradient(params (float At, Colour Colour)[] keys) => this.keys = [.. keys.OrderBy(k => k.At)];

    public Colour Evaluate(float t)
    {
        if (keys.Length == 0)
            return Colour.White;
        if (t <= keys[0].At)
            return keys[0].Colour;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].At)
            {
                var (a, b) = (keys[i - 1], keys[i]);
                // Between keys at 0.2 and 0.6, t = 0.3 gives k = 0.25.
                float k = b.At > a.At ? (t - a.At) / (b.At - a.At) : 1f;
                return Lerp(a.Colour, b.Colour, k);
            }
        }

        return keys[^1].Colour;
    }

    public static Colour Lerp(Colour a, Colour b, float k)
    {
        // Clamping k keeps the result between x and y, so the cast cannot overflow.
        static byte L(byte x, byte y, float k) => (byte)MathF.Round(x + ((y - x) * Math.Clamp(k, 0f, 1f)));
        return new Colour(L(a.R, b.R, k), L(a.G, b.G, k), L(a.B, b.B, k), L(a.A, b.A, k));
    }
}
