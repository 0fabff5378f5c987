namespace UI.Sprites;

/// <summary>The game's icons, drawn in code: a coloured badge with a mark on it, smoothed at the edges.</summary>
public static class IconArt
{
    // Large enough to be shown at several times a list row's size (a detail panel's picture) without blocky edges.
    public const int Size = 128;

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
        const float Radius = Size / 2f;
        return Sprite.Generate(name, Size, Size, (x, y) =>
        {
            var p = (new Vector2(x + 0.5f, y + 0.5f) - new Vector2(Radius)) / Radius;
            float r = p.Length();
            // Each boundary is blended over about one pixel (signed distance in pixels + 0.5), so no edge is jagged.
            var face = Colour.Lerp(colour, light, Coverage(MarkDistance(mark, p) * Radius));
            var fill = Colour.Lerp(face, rim, Coverage((r - 0.86f) * Radius));
            return fill.WithAlpha(Coverage((1f - r) * Radius));
        });
    }

    private static float Coverage(float pixelsInside) => Math.Clamp(pixelsInside + 0.5f, 0f, 1f);

    // How far inside the mark a point of the unit disc lies (negative outside), in units of the radius.
    private static float MarkDistance(Mark mark, Vector2 p) => mark switch
    {
        Mark.Ring => MathF.Min(p.Length() - 0.38f, 0.56f - p.Length()),
        Mark.Diamond => (0.5f - (MathF.Abs(p.X) + MathF.Abs(p.Y))) / MathF.Sqrt(2f),
        Mark.Bar => MathF.Min(0.14f - MathF.Abs(p.Y), 0.5f - MathF.Abs(p.X)),
        _ => float.NegativeInfinity,
    };
}
