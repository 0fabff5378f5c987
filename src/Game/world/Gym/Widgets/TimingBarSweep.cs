namespace GymSystem;

/// <summary>
/// Keeps a timing bar moving on its own, as a picture of how the bar plays: its first marker runs under
/// <see cref="markerMover"/> and its zones sway under <see cref="zoneMover"/>.
/// </summary>
public sealed class TimingBarSweep : Component
{
    public GymTimingBar? bar;
    public TimingMarkerMover? markerMover;
    public TimingMarkerMover? zoneMover;

    protected override void Start()
    {
        bar?.Bind();
        markerMover?.StartMoving();
        zoneMover?.StartMoving();
    }

    protected override void Update()
    {
        if (bar?.zoneLayout is not { } layout)
            return;
        float dt = Time.Delta;
        if (markerMover != null && bar.markers.Count > 0)
            bar.markers[0].SetValue(markerMover.Next(bar.markers[0].value, dt));
        if (zoneMover != null)
            bar.SetZoneOffset(zoneMover.Next(layout.offset, dt));
    }

    protected override void OnDestroy() => bar?.Unbind();
}
