using UI.Text;

namespace WorldMap;

/// <summary>
/// The route between two points: a quadratic curve bowed to one side (drawn as a row of dots, the map's line
/// renderer) with the trip time at its middle. Positions are in the map's reference pixels.
/// </summary>
public sealed class MapRoutePreview : Component
{
    public const int PositionCount = 16;

    public float controlOffset = 3f;
    public float labelOffset = 1.5f;

    /// <summary>Reference pixels per map unit.</summary>
    public float pixelsPerUnit = 10f;

    public List<UIRect> dots = [];
    public UIText? timeLabel;

    public Vector2 From { get; private set; }

    public Vector2 To { get; private set; }

    public Vector2 Control { get; private set; }

    public string LabelText => timeLabel?.Text ?? "";

    public void Show(MapPoint from, MapPoint to, int minutes)
    {
        From = from.location.mapPosition;
        To = to.location.mapPosition;
        float angle = UprightAngle(MathF.Atan2(To.Y - From.Y, To.X - From.X));
        Control = ((From + To) / 2f) + (Up(angle) * controlOffset);

        var tangent = Flat(CurveMath.BezierTangent(Deep(From), Deep(Control), Deep(To), 0.5f));
        float labelAngle = UprightAngle(MathF.Atan2(tangent.Y, tangent.X));
        var labelAt = Flat(CurveMath.BezierPoint(Deep(From), Deep(Control), Deep(To), 0.5f)) + (Up(labelAngle) * labelOffset);
        if (timeLabel != null)
        {
            timeLabel.Text = DisplayFormat.Duration(TimeSpan.FromMinutes(minutes));
            timeLabel.SceneObject.Rect().Place(Vector2.Zero, labelAt * pixelsPerUnit, new Vector2(160, 48));
        }

        for (int i = 0; i < dots.Count; i++)
        {
            var at = Flat(CurveMath.BezierPoint(Deep(From), Deep(Control), Deep(To), i / (float)(dots.Count - 1)));
            dots[i].Place(Vector2.Zero, at * pixelsPerUnit, new Vector2(14, 14));
        }
    }

    /// <summary>An angle turned by half a turn when it lies outside ±90°, so nothing is drawn upside down (radians).</summary>
    private static float UprightAngle(float radians) =>
        radians > MathF.PI / 2f || radians < -MathF.PI / 2f ? radians + MathF.PI : radians;

    private static Vector3 Deep(Vector2 v) => new(v, 0f);

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    // The frame's "up" after turning by the angle; on the map (y downwards) it bows the curve to one side.
    private static Vector2 Up(float radians) => new(-MathF.Sin(radians), MathF.Cos(radians));
}
