namespace GymSystem;

/// <summary>Draws one zone: <see cref="body"/> centred on it and <see cref="sizeTarget"/> as long as it along the axis.</summary>
public class TimingZoneView : Component
{
    public UIRect? body;
    public UIRect? sizeTarget;
    public TimingAxis axis = TimingAxis.Vertical;

    public virtual void Draw(TimingTrackView trackView, TimingZone zone, float offset)
    {
        if (body != null)
            body.AnchoredPosition = trackView.PositionOf(zone.Center + offset);
        if (sizeTarget is null)
            return;
        float length = trackView.Length * zone.width;
        var size = sizeTarget.SizeDelta;
        sizeTarget.SizeDelta = axis == TimingAxis.Vertical
            ? new Vector2(size.X, length / NonZero(sizeTarget.Scale.Y))
            : new Vector2(length / NonZero(sizeTarget.Scale.X), size.Y);
    }

    protected static float NonZero(float scale) => scale == 0f ? 1f : scale;
}
