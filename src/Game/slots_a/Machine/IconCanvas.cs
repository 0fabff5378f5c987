/*
 * Rasterises shapes given as point tests into a buffer of float colours and turns that buffer into
 * sprites. Each shape method hands its test to Fill, which measures how much of a pixel lies
 * inside and lets Blend lay the colour over what is already there, so the order of calls is the
 * order of the layers. ToSprite and ToBlurredSprite only read the buffer, so one canvas can give
 * both pictures once the painting is done.
 */
namespace Varlo;

/// <summary>
/// A square of pixels painted with filled shapes in unit coordinates (0..1 across, 0..1 down), each pixel sampled
/// four times so the edges come out smooth.
/// </summary>
internal sealed class IconCanvas
{
    /// <summary>
    /// Offsets within a pixel, the centres of its four quarters; Fill divides its hits by 4, so the
    /// count here and that divisor must agree.
    /// </summary>
    private static readonly Vector2[] samples = [new(0.25f, 0.25f), new(0.75f, 0.25f), new(0.25f, 0.75f), new(0.75f, 0.75f)];
    /// <summary>
    /// Row by row, at (y * Size) + x; the colour channels are not premultiplied by alpha.
    /// </summary>
    private readonly ColourF[] pixels;

    public IconCanvas(int size)
    {
        Size = size;
        pixels = new ColourF[size * size];
    }

    public int Size { get; }

    /// <summary>Paints <paramref name="colour"/> wherever <paramref name="inside"/> holds, blending the share of samples inside.</summary>
    public void Fill(Func<Vector2, bool> inside, Colour colour)
    {
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int hit = 0;
                foreach (var s in samples)
                {
                    if (inside(new Vector2((x + s.X) / Size, (y + s.Y) / Size)))
                        hit++;
                }

                // Three samples inside out of four give a cover of 0.75; an untouched pixel is
                // skipped.
                if (hit > 0)
                    Blend(ref pixels[(y * Size) + x], colour, hit / 4f);
            }
        }
    }

    public void Circle(Vector2 c, float r, Colour colour) => Fill(p => Vector2.DistanceSquared(p, c) <= r * r, colour);

    public void Ellipse(Vector2 c, float rx, float ry, Colour colour) =>
        Fill(p => (((p.X - c.X) / rx) * ((p.X - c.X) / rx)) + (((p.Y - c.Y) / ry) * ((p.Y - c.Y) / ry)) <= 1f, colour);

    public void Rect(float left, float top, float right, float bottom, Colour colour) =>
        Fill(p => p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom, colour);

    public void RoundRect(float left, float top, float right, float bottom, float radius, Colour colour) =>
        Fill(p =>
        {
            // The nearest point of the rectangle shrunk by the radius: beside a corner the
            // distance to it rounds the edge, elsewhere the side tests decide. The radius may be
            // at most half of either side, because Math.Clamp throws when its minimum exceeds its
            // maximum.
            float cx = Math.Clamp(p.X, left + radius, right - radius), cy = Math.Clamp(p.Y, top + radius, bottom - radius);
            return p.X >= left && p.X <= right && p.Y >= top && p.Y <= bottom && Vector2.DistanceSquared(p, new Vector2(cx, cy)) <= radius * radius;
        }, colour);

    /// <summary>A band between two radii, from <paramref name="fromDeg"/> to <paramref name="toDeg"/> (0 right, growing clockwise on screen).</summary>
    public void Arc(Vector2 c, float inner, float outer, float fromDeg, float toDeg, Colour colour) =>
        Fill(p =>
        {
            float d = Vector2.Distance(p, c);
            // Atan2 gives -180 to 180, so a point straight above the centre comes out as -90 and
            // becomes 270. A band across 0 degrees therefore takes two calls, since no angle is
            // both at least 350 and at most 10.
            float a = MathF.Atan2(p.Y - c.Y, p.X - c.X) * 180f / MathF.PI;
            if (a < 0f)
                a += 360f;
            return d >= inner && d <= outer && a >= fromDeg && a <= toDeg;
        }, colour);

    public void Polygon(Vector2[] points, Colour colour) => Fill(p => Contains(points, p), colour);

    /// <summary>A thick straight line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float thickness, Colour colour) =>
        Fill(p =>
        {
            var ab = b - a;
            // The nearest point of the segment as a share of its length; the clamp makes the round
            // ends. The ends must differ, as the squared length is the divisor.
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + (ab * t)) <= thickness * 0.5f;
        }, colour);

    public Sprite ToSprite(string name) => new(name, Size, Size, [.. pixels.Select(ToColour)]);

    /// <summary>The picture smeared up and down, as a tile looks running past: each pixel the mean of a vertical run.</summary>
    public Sprite ToBlurredSprite(string name, int reach)
    {
        var blurred = new Colour[pixels.Length];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                int n = 0;
                for (int k = -reach; k <= reach; k++)
                {
                    // Rows past the edge repeat the edge row, so n is the same for all pixels.
                    int yy = Math.Clamp(y + k, 0, Size - 1);
                    var c = pixels[(yy * Size) + x];
                    // Weighted by alpha, so transparent pixels do not darken the mean.
                    r += c.R * c.A;
                    g += c.G * c.A;
                    b += c.B * c.A;
                    a += c.A;
                    n++;
                }

                // One opaque red pixel in a run of five stays pure red with alpha 0.2.
                blurred[(y * Size) + x] = a > 0f ? ToColour(new ColourF(r / a, g / a, b / a, a / n)) : Colour.Clear;
            }
        }

        return new Sprite(name, Size, Size, blurred);
    }

    private static bool Contains(Vector2[] poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            // Each edge crossed to the right of the point flips the answer. A level edge fails the
            // first test, so the division never meets a zero height.
            if ((poly[i].Y > p.Y) != (poly[j].Y > p.Y) && p.X < ((poly[j].X - poly[i].X) * (p.Y - poly[i].Y) / (poly[j].Y - poly[i].Y)) + poly[i].X)
                inside = !inside;
        }

        return inside;
    }

    /// <summary>
    /// Half cover of opaque white over opaque black gives a = 0.5, outA = 1 and channels of 0.5.
    /// </summary>
    private static void Blend(ref ColourF under, Colour over, float cover)
    {
        var below = under;
        float a = over.A / 255f * cover;
        float outA = a + (below.A * (1f - a));
        if (outA <= 0f)
            return;
        float Mix(float top, float bottom) => ((top * a) + (bottom * below.A * (1f - a))) / outA;
        under = new ColourF(Mix(over.R / 255f, below.R), Mix(over.G / 255f, below.G), Mix(over.B / 255f, below.B), outA);
    }

    private static Colour ToColour(ColourF c) =>
        new((byte)Math.Clamp(MathF.Round(c.R * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.G * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.B * 255f), 0, 255), (byte)Math.Clamp(MathF.Round(c.A * 255f), 0, 255));
}
