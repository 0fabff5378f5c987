/*
 * Shows and bends the path of a curve shot. Setup comes first: it stores the trajectory, the
 * settings and the camera that defines sideways and up. Then BendControl moves the control point,
 * and DrawLine samples the curve into points, from which PlaceBeads sets the beads and the line's
 * visibility. A point equal to the zero vector counts as no point, and PlaceBeads hides its bead.
 * DrawLine shows nothing until SetActive or SetLineEnabled has turned the line on.
 */
using UI.Cameras;
using UI.Widgets;
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The bend line of a curve shot: 16 points along the trajectory's Bezier, drawn as small beads joined by a smooth line
/// on the screen, and the drag that moves the control point sideways and upwards in the camera's view, within a limit
/// set by the technique.
/// </summary>
public sealed class ShotTrajectoryView : Component, IShotView
{
    public const int PointCount = 16;

    private readonly Vector3[] points = new Vector3[PointCount];
    private readonly List<SceneObject> beads = [];
    private CurveLineGraphic? line;
    private ShotCurveSettings curveSettings;
    private ShotTrajectory trajectory;
    private Vector3 currentControl;
    /// <summary>
    /// Where the control point stood at Setup; the bend limit is measured from here, so repeated
    /// drags can't add up beyond it.
    /// </summary>
    private Vector3 initialControl;
    private Camera? viewCamera;
    private bool lineEnabled;

    public Colour lineColour = new(255, 255, 255, 200);

    public IReadOnlyList<Vector3> Points => points;

    public Vector3 CurrentControl => currentControl;

    public bool IsActive { get; private set; }

    /// <summary>The smooth line through the beads, made with them.</summary>
    public CurveLineGraphic? Line => line;

    public void Setup(ShotCurveSettings data, ShotTrajectory trajectoryData)
    {
        curveSettings = data;
        trajectory = trajectoryData;
        currentControl = initialControl = trajectoryData.control;
        viewCamera = ServiceLocator.TryGet<ICameraManager>(out var cameras) ? cameras.MainCamera : EngineLoop.Current?.Rendering.MainCamera;
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        SetLineEnabled(isActive);
    }

    public void SetLineEnabled(bool enabled)
    {
        lineEnabled = enabled;
        foreach (var bead in beads)
            bead.SetActive(enabled);
        line?.SceneObject.SetActive(enabled && beads.Any(b => b.Transform.Position != Vector3.Zero));
    }

    public Vector3 BendControl(Vector2 moveDelta, ShotTrajectory trajectoryData)
    {
        trajectory = trajectoryData;
        // Without a camera the drag falls back to the world's X and Y axes.
        var cam = viewCamera?.Transform;
        var right = cam?.Right ?? Vector3.UnitX;
        var up = cam?.Up ?? Vector3.UnitY;
        currentControl += ((right * moveDelta.X) + (up * moveDelta.Y)) * curveSettings.bendSpeed * Time.Delta;
        var toLocal = Quaternion.Inverse(cam?.Rotation ?? Quaternion.Identity);
        // Turned into the camera's axes so that X and Y can be limited as seen on screen; the
        // depth is left unclamped.
        var d = Vector3.Transform(currentControl - initialControl, toLocal);
        // With minBend 0.5, maxBend 3 and curveFactor 1 the limit is 3; at a factor of 0.5 it is
        // 1.75.
        float limit = curveSettings.minBend + ((curveSettings.maxBend - curveSettings.minBend) * curveSettings.curveFactor);
        d.X = Math.Clamp(d.X, -limit, limit);
        // The floor of 0 keeps the control point from dropping below its starting height in the
        // view. Math.Max keeps the upper bound from passing under that floor, where Math.Clamp
        // would throw.
        d.Y = Math.Clamp(d.Y, 0f, Math.Max(limit, 0f));
        currentControl = initialControl + Vector3.Transform(d, cam?.Rotation ?? Quaternion.Identity);
        return currentControl;
    }

    public void DrawLine()
    {
        for (int i = 0; i < PointCount; i++)
        {
            // Dividing by 15, not 16, puts the first bead on the start and the last on the end.
            float t = Math.Clamp(i / (float)(PointCount - 1), 0f, 1f);
            points[i] = CurveMath.BezierPoint(trajectory.start, currentControl, trajectory.end, t);
        }

        PlaceBeads();
    }

    public void ClearLine()
    {
        Array.Clear(points);
        PlaceBeads();
    }

    protected override void Awake() => MakeBeads();

    private void PlaceBeads()
    {
        var line = MakeBeads();
        line.Camera = viewCamera;
        bool drawn = false;
        for (int i = 0; i < PointCount; i++)
        {
            beads[i].Transform.Position = points[i];
            beads[i].SetActive(lineEnabled && points[i] != Vector3.Zero);
            drawn |= beads[i].ActiveSelf;
        }

        line.SceneObject.SetActive(drawn);
    }

    // The beads, hidden until a line is drawn, and the line through them.
    private CurveLineGraphic MakeBeads()
    {
        // Adds only the missing beads, so later calls make none, and runs before BuildLine, which
        // takes the list of bead transforms just once.
        while (beads.Count < PointCount)
        {
            var bead = new SceneObject("LinePoint" + beads.Count, Transform);
            bead.Transform.LocalScale = new Vector3(0.12f);
            bead.AddComponent(new MeshRenderer { Mesh = Primitive.Sphere, Colour = lineColour });
            bead.SetActive(false);
            beads.Add(bead);
        }

        return line ??= BuildLine();
    }

    private CurveLineGraphic BuildLine()
    {
        var canvas = UIBuild.Canvas(SceneObject, "BendLineCanvas", sortOrder: -10); // under the shot's screen
        var area = new SceneObject("BendLine", canvas.Transform);
        area.AddComponent(new UIRect()).Stretch();
        area.SetActive(false);
        return area.AddComponent(new CurveLineGraphic { Targets = [.. beads.Select(b => b.Transform)], Thickness = 4f, Colour = lineColour });
    }
}
