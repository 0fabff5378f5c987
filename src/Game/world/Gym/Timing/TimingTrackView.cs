/*
 * Redraws a bar's zones whenever its layout reports a change: Bind subscribes Refresh and draws
 * once, Unbind ends that and hides the object, and subclasses supply the geometry.
 */
namespace GymSystem;

/// <summary>Turns bar values into positions on screen and draws the bar's zones.</summary>
public abstract class TimingTrackView : Component
{
    public GymTimingBar? bar;
    public TimingZoneLayout? layout;

    public abstract float Length { get; }

    public virtual void Reset()
    {
    }

    public virtual void Bind(GymTimingBar bar)
    {
        this.bar = bar;
        layout = bar.zoneLayout;
        if (layout != null)
            layout.ZonesChanged += Refresh;
        Redraw();
    }

    public virtual void Unbind()
    {
        // Uses the layout stored by Bind, so the right one is released even if the bar's
        // zoneLayout was replaced since.
        if (layout != null)
            layout.ZonesChanged -= Refresh;
        SceneObject.SetActive(false);
    }

    public abstract Vector2 PositionOf(float value);

    public abstract Vector3 WorldPoint(Vector2 point);

    public abstract void PlaceMarker(TimingMarker marker);

    public abstract void Redraw();

    public virtual void Refresh() => Redraw();
}
