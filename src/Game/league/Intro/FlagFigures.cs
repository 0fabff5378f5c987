using System.Numerics;

namespace IntroSelectionSystem;

/// <summary>Which points of a flag its figures cover; a flag's points are in heights, from the hoist's top corner.</summary>
public static class FlagFigures
{
    public static readonly string[] Shapes = ["Disc", "Crescent", "Star", "Cross", "Saltire", "Rhombus", "Bar"];

    private const float StarInner = 0.382f; // a regular five-pointed star's inner radius over its outer one

    /// <summary>Whether <paramref name="charge"/> covers <paramref name="q"/> on a flag <paramref name="aspect"/> heights wide; <paramref name="second"/> for a disc's other half.</summary>
    public static bool Covers(FlagCharge charge, Vector2 q, float aspect, out bool second)
    {
        ArgumentNullException.ThrowIfNull(charge);
        second = false;
        var centre = new Vector2(charge.X * aspect, charge.Y);
        var d = q - centre;
        switch (charge.Shape)
        {
            case "Disc":
                second = Vector2.Dot(d, Turn(MathF.PI / 2f, charge.Angle)) > 0f;
                return d.Length() <= charge.Size;
            case "Crescent":
                return d.Length() <= charge.Size && (d - new Vector2(charge.Length, 0f)).Length() > charge.Size * 0.8f;
            case "Star":
                return InStar(Rotate(d, -Radians(charge.Angle)) / charge.Size);
            case "Cross":
                return MathF.Abs(d.X) <= charge.Size || MathF.Abs(d.Y) <= charge.Size;
            case "Saltire":
                var diagonal = Vector2.Normalize(new Vector2(aspect, 1f));
                return Across(q, diagonal) <= charge.Size || Across(q - new Vector2(0f, 1f), diagonal with { Y = -diagonal.Y }) <= charge.Size;
            case "Rhombus":
                var half = new Vector2((aspect / 2f) - charge.Inset, 0.5f - charge.Inset);
                var r = q - new Vector2(aspect / 2f, 0.5f);
                return (MathF.Abs(r.X) / half.X) + (MathF.Abs(r.Y) / half.Y) <= 1f;
            case "Bar":
                var local = Rotate(d, -Radians(charge.Angle));
                return MathF.Abs(local.X) <= charge.Length && MathF.Abs(local.Y) <= charge.Size;
            default:
                return false;
        }
    }

    // The distance of a point from the line through the origin along a unit direction.
    private static float Across(Vector2 p, Vector2 direction) => MathF.Abs((p.X * direction.Y) - (p.Y * direction.X));

    // A unit star, a point straight up: the point is inside when it lies within the star's outline at its angle.
    private static bool InStar(Vector2 p)
    {
        float r = p.Length();
        if (r > 1f)
            return false;
        float sector = MathF.PI / 5f;
        float angle = MathF.Atan2(p.X, -p.Y); // from straight up, clockwise
        float t = MathF.Abs((((angle % (2f * sector)) + (2f * sector)) % (2f * sector)) - sector) / sector; // 1 at a point, 0 between two
        // The outline between a point (radius 1) and a notch (the inner radius) is straight: find its radius at this angle.
        var tip = new Vector2(0f, 1f);
        var notch = new Vector2(MathF.Sin(sector), MathF.Cos(sector)) * StarInner;
        float along = (1f - t) * sector;
        var ray = new Vector2(MathF.Sin(along), MathF.Cos(along));
        var edge = notch - tip;
        float cross = (ray.X * edge.Y) - (ray.Y * edge.X);
        float reach = ((tip.X * edge.Y) - (tip.Y * edge.X)) / cross;
        return r <= reach;
    }

    private static Vector2 Turn(float radians, float degrees) => new(MathF.Cos(radians + Radians(degrees)), MathF.Sin(radians + Radians(degrees)));

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2((v.X * c) - (v.Y * s), (v.X * s) + (v.Y * c));
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}
