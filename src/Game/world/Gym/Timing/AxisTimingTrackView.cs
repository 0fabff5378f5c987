namespace GymSystem;

/// <summary>A track along one axis of <see cref="area"/>: value 0 at the left or bottom end, 0.5 in the middle, 1 at the other end.</summary>
public sealed class AxisTimingTrackView : TimingTrackView
{
    public UIRect? area;
    public UIRect? markerParent;
    public TimingZoneView? zoneView;
    public TimingAxis axis = TimingAxis.Vertical;
    public float endPadding;

    public override float Length => area is null ? 0f : (axis == TimingAxis.Vertical ? area.SizeDelta.Y : area.SizeDelta.X) - endPadding;

    public override void Reset()
    {
        base.Reset();
        SceneObject.SetActive(false);
    }

    public override void Bind(GymTimingBar bar)
    {
        base.Bind(bar);
        SceneObject.SetActive(true);
    }

    public override void Unbind()
    {
        base.Unbind();
        SceneObject.SetActive(false);
    }

    public override Vector2 PositionOf(float value)
    {
        var position = area?.AnchoredPosition ?? Vector2.Zero;
        // The canvas runs y-down: a vertical bar's 0 is at its bottom end, so its coordinate is flipped.
        float along = axis == TimingAxis.Vertical ? (Length / 2f) - (Length * value) : (Length * value) - (Length / 2f);
        return axis == TimingAxis.Vertical ? new Vector2(position.X, along) : new Vector2(along, position.Y);
    }

    public override Vector3 WorldPoint(Vector2 point) =>
        area is null ? new Vector3(point, 0f) : Vector3.Transform(new Vector3(point, 0f), area.Transform.LocalToWorld);

    public override void PlaceMarker(TimingMarker marker)
    {
        if (markerParent != null && marker.Transform.Parent != markerParent.Transform)
            marker.Transform.SetParent(markerParent.Transform, keepWorldPlacement: false);
        if (marker.SceneObject.GetComponent<UIRect>() is { } rect)
            rect.AnchoredPosition = PositionOf(marker.value);
    }

    public override void Redraw()
    {
        if (layout?.zones.Find(z => z.kind == TimingZoneKind.GoodZone) is { } zone)
            zoneView?.Draw(this, zone, layout.offset);
    }
}
