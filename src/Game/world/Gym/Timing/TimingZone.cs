namespace GymSystem;

/// <summary>A stretch of a timing bar from <see cref="start"/> over <see cref="width"/>, values 0..1; both ends count as inside.</summary>
public sealed class TimingZone
{
    public TimingZoneKind kind;

    public float start;

    public float width;

    public float End => start + width;

    public float Center => start + (width * 0.5f);
}
