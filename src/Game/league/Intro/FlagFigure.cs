namespace IntroSelectionSystem;

/// <summary>A flag's figure made ready for drawing: which points it covers, a flag's points in heights from the hoist's top corner.</summary>
public readonly struct FlagFigure
{
    public static readonly string[] Shapes = ["Disc", "Crescent", "Star", "Cross", "Saltire", "Rhombus", "Bar"];

    private const float StarInner = 0.382f; // a regular five-pointed star's inner radius over its outer one
    private static readonly float sector = MathF.PI / 5f;
    private static readonly Vector2 tip = new(0f, 1f);
    private static readonly Vector2 notch = new Vector2(MathF.Sin(MathF.PI / 5f), MathF.Cos(MathF.PI / 5f)) * StarInner;

    private readonly int kind;
    private readonly Vector2 centre;
    private readonly Vector2 reach; // half the box around the figure; outside it nothing is covered
    private readonly Vector2 turn; // cos and sin of the figure's turn taken back
    private readonly Vector2 axis; // the disc's dividing normal, the saltire's first diagonal, the rhombus's half size
    private readonly float size;
    private readonly float length;

    /// <summary>The figure of <paramref name="figure"/> on a flag <paramref name="aspect"/> heights wide.</summary>
    public FlagFigure(FlagCharge figure, float aspect)
    {
        ArgumentNullException.ThrowIfNull(figure);
        (size, length) = (figure.Size, figure.Length);
        kind = Array.IndexOf(Shapes, figure.Shape);
        centre = new Vector2(figure.X * aspect, figure.Y);
        float radians = figure.Angle * MathF.PI / 180f;
        turn = new Vector2(MathF.Cos(-radians), MathF.Sin(-radians));
        (axis, reach) = kind switch
        {
            0 => (new Vector2(-MathF.Sin(radians), MathF.Cos(radians)), new Vector2(figure.Size)),
            1 or 2 => (Vector2.Zero, new Vector2(figure.Size)),
            5 => (new Vector2((aspect / 2f) - figure.Inset, 0.5f - figure.Inset), new Vector2(aspect, 1f)),
            6 => (Vector2.Zero, new Vector2(MathF.Max(figure.Length, figure.Size) * 1.5f)),
            _ => (Vector2.Normalize(new Vector2(aspect, 1f)), new Vector2(aspect, 1f)),
        };
        if (kind == 5)
            centre = new Vector2(aspect / 2f, 0.5f);
    }

    /// <summary>Whether the figure covers <paramref name="q"/>; <paramref name="second"/> on a disc's other half.</summary>
    public bool Covers(Vector2 q, out bool second)
    {
        second = false;
        var d = q - centre;
        if (MathF.Abs(d.X) > reach.X || MathF.Abs(d.Y) > reach.Y)
            return false;
        switch (kind)
        {
            case 0:
                second = Vector2.Dot(d, axis) > 0f;
                return d.LengthSquared() <= size * size;
            case 1:
                return d.LengthSquared() <= size * size && (d - new Vector2(length, 0f)).Length() > size * 0.8f;
            case 2:
                return InStar(Rotate(d) / size);
            case 3:
                return MathF.Abs(d.X) <= size || MathF.Abs(d.Y) <= size;
            case 4:
                return Across(q, axis) <= size || Across(q - new Vector2(0f, 1f), axis with { Y = -axis.Y }) <= size;
            case 5:
                return (MathF.Abs(d.X) / axis.X) + (MathF.Abs(d.Y) / axis.Y) <= 1f;
            case 6:
                var local = Rotate(d);
                return MathF.Abs(local.X) <= length && MathF.Abs(local.Y) <= size;
            default:
                return false;
        }
    }

    private Vector2 Rotate(Vector2 v) => new((v.X * turn.X) - (v.Y * turn.Y), (v.X * turn.Y) + (v.Y * turn.X));

    // The distance of a point from the line through the origin along a unit direction.
    private static float Across(Vector2 p, Vector2 direction) => MathF.Abs((p.X * direction.Y) - (p.Y * direction.X));

    // A unit star, a point straight up: inside when within the straight outline from a point to the next notch.
    private static bool InStar(Vector2 p)
    {
        float r = p.Length();
        if (r > 1f)
            return false;
        if (r <= StarInner * MathF.Cos(sector))
            return true; // within the inner pentagon
        float angle = MathF.Atan2(p.X, -p.Y); // from straight up, clockwise
        float within = ((angle % (2f * sector)) + (2f * sector)) % (2f * sector);
        float along = MathF.Abs(within - sector) is var fromNotch ? sector - fromNotch : 0f; // from the nearest point
        var ray = new Vector2(MathF.Sin(along), MathF.Cos(along));
        var edge = notch - tip;
        float reachAt = ((tip.X * edge.Y) - (tip.Y * edge.X)) / ((ray.X * edge.Y) - (ray.Y * edge.X));
        return r <= reachAt;
    }
}
