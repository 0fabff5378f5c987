namespace UI.Widgets;

/// <summary>
/// Points at a world target that is off screen: a marker just inside the canvas's edge, turned towards the target; on
/// screen it sits on the target, or hides.
/// </summary>
public sealed class OffscreenTargetIndicator : Component
{
    public Transform? Target { get; set; }

    public UIRect? Marker { get; set; }

    public Canvas? Canvas { get; set; }

    public bool ShowOnScreen { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>A disabled indicator leaves no marker behind.</summary>
    protected override void OnDisable()
    {
        if (Marker is { IsDestroyed: false })
            Marker.SceneObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        Camera ??= EngineLoop.Current?.Rendering.MainCamera;
        if (Target is null || Marker is null || Camera is null || EngineLoop.Current is not { } loop)
            return;
        var screen = loop.Backend.Window.Size;
        var p = ScreenProjection.WorldToScreen(Camera, Target.Position, screen);
        bool onScreen = p.Z > 0f && p.X > 0f && p.X < screen.X && p.Y > 0f && p.Y < screen.Y;
        float scale = Canvas?.ScaleFor(screen) ?? 1f;
        var size = Marker.OffsetMax - Marker.OffsetMin;
        if (onScreen)
        {
            Marker.SceneObject.SetActive(ShowOnScreen);
            if (ShowOnScreen)
                Place(new Vector2(p.X, p.Y) / scale, size);
            return;
        }

        Marker.SceneObject.SetActive(true);
        bool behind = p.Z < 0f;
        var point = behind ? new Vector2(screen.X - p.X, screen.Y - p.Y) : new Vector2(p.X, p.Y);
        var local = point / scale;
        var canvasSize = screen / scale;
        // The outline is drawn in by half the marker, so the whole marker stays on the screen.
        var (lo, hi) = (size / 2f, canvasSize - (size / 2f));
        Vector3[] corners = [new(lo, 0f), new(hi.X, lo.Y, 0f), new(hi, 0f), new(lo.X, hi.Y, 0f)];
        var edge = CurveMath.ClosestPointOnPolygon(corners, new Vector3(local, 0f));
        Place(new Vector2(edge.X, edge.Y), size);
        // From the projected point, not the mirrored one: negated behind the camera, it points to where the marker is.
        var towards = new Vector2(p.X - (screen.X / 2f), p.Y - (screen.Y / 2f)) * (behind ? -1f : 1f);
        // Up on screen is -y; the marker's up is turned onto the direction.
        float angle = MathF.Atan2(towards.X, -towards.Y);
        Marker.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle);
    }

    private void Place(Vector2 position, Vector2 size)
    {
        // Anchored at the top left of the canvas, so the position is in canvas pixels.
        Marker!.AnchorMin = Marker.AnchorMax = Vector2.Zero; // checked by the caller
        Marker.OffsetMin = position - (size / 2f);
        Marker.OffsetMax = position + (size / 2f);
    }
}
