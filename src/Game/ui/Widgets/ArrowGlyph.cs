namespace UI.Widgets;

/// <summary>
/// A chevron drawn in the geometry on its object, pointing where its turned transform's up points: rectangles are drawn
/// unturned, so the turn is put into the points.
/// </summary>
public sealed class ArrowGlyph : Component
{
    private float drawnAngle = float.NaN;

    public UIGeometry? Geometry { get; set; }

    /// <summary>The transform whose turn about z the chevron follows; its own when unset.</summary>
    public Transform? Turned { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public float Size { get; set; } = 14f;

    public float Thickness { get; set; } = 6f;

    protected override void LateUpdate()
    {
        if (Geometry is null)
            return;
        var q = (Turned ?? Transform).LocalRotation;
        float angle = 2f * MathF.Atan2(q.Z, q.W);
        if (angle == drawnAngle)
            return;
        drawnAngle = angle;
        Geometry.Clear();
        var tip = Turn(new Vector2(0f, -Size * 0.7f), angle);
        Geometry.AddLine(Turn(new Vector2(-Size, Size * 0.6f), angle), tip, Thickness, Colour);
        Geometry.AddLine(Turn(new Vector2(Size, Size * 0.6f), angle), tip, Thickness, Colour);
    }

    /// <summary><paramref name="p"/> (y down) turned as a transform turned by <paramref name="angle"/> about z turns its up.</summary>
    public static Vector2 Turn(Vector2 p, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        return new Vector2((p.X * c) + (p.Y * s), (-p.X * s) + (p.Y * c));
    }
}
