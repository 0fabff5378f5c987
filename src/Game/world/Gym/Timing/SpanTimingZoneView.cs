namespace GymSystem;

/// <summary>A zone view with one more element sized across to <see cref="spanFactor"/> of the zone's length.</summary>
public sealed class SpanTimingZoneView : TimingZoneView
{
    public UIRect? spanElement;
    public float spanFactor = 0.5f;

    public override void Draw(TimingTrackView trackView, TimingZone zone, float offset)
    {
        base.Draw(trackView, zone, offset);
        if (spanElement != null)
            spanElement.SizeDelta = new Vector2(spanFactor * trackView.Length * zone.width / NonZero(spanElement.Scale.X), spanElement.SizeDelta.Y);
    }
}
