using System.Numerics;
using Engine.Rendering;

namespace UI.Sprites;

/// <summary>The game's icons, drawn in code: a coloured badge with a mark on it, smoothed at the edges.</summary>
public static class IconArt
{
    public const int Size = 64;

    public enum Mark
    {
        None,
        Ring,
        Diamond,
        Bar,
    }

    public static Sprite Badge(string name, Colour colour, Mark mark)
    {
        var light = colour.Shade(1.6f);
        var rim = colour.Shade(0.6f);
        return Sprite.Generate(name, Size, Size, (x, y) =>
        {
            var p = new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Size / 2f);
            float r = p.Length() / (Size / 2f);
            var fill = r > 0.86f ? rim : MarkCovers(mark, p / (Size / 2f)) ? light : colour;
            // The last pixel of the disc fades out, so the edge is not jagged.
            float edge = Math.Clamp((1f - r) * (Size / 2f), 0f, 1f);
            return fill.WithAlpha(edge);
        });
    }

    private static bool MarkCovers(Mark mark, Vector2 p) => mark switch
    {
        Mark.Ring => p.Length() is > 0.38f and < 0.56f,
        Mark.Diamond => MathF.Abs(p.X) + MathF.Abs(p.Y) < 0.5f,
        Mark.Bar => MathF.Abs(p.Y) < 0.14f && MathF.Abs(p.X) < 0.5f,
        _ => false,
    };
}
