namespace Engine.Rendering;

/// <summary>An RGBA colour in floats, nominally 0..1 per channel (sRGB encoded); unclamped, for colour maths.</summary>
/// <param name="R">Red.</param>
/// <param name="G">Green.</param>
/// <param name="B">Blue.</param>
/// <param name="A">Alpha (1 opaque).</param>
public readonly record struct ColourF(float R, float G, float B, float A = 1f)
{
    /// <summary>The channels as a vector (x red … w alpha).</summary>
    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The nearest 8-bit colour: each channel clamped to 0..1, times 255, rounded half to even.</summary>
    public Colour ToColour() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>The colour <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/> (not clamped).</summary>
    public static ColourF Lerp(ColourF a, ColourF b, float t)
    {
        var v = Vector4.Lerp(a.ToVector(), b.ToVector(), t);
        return new ColourF(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>The 8-bit colour's channels over 255.</summary>
    public static implicit operator ColourF(Colour c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(float.IsNaN(channel) ? 0f : channel, 0f, 1f) * 255f);
}
