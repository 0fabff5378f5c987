namespace GymSystem;

/// <summary>The zones along a bar, shifted by <see cref="offset"/>; finds the zone under a value (the first in list order wins).</summary>
public class TimingZoneLayout : Component
{
    public GymTimingBar? bar;
    public float offset;
    public List<TimingZone> zones = [];

    public event Action? ZonesChanged;

    public virtual void Bind(GymTimingBar bar)
    {
        this.bar = bar;
        offset = 0f;
    }

    public virtual void Reset()
    {
    }

    public virtual void SetZones(List<TimingZone> zones)
    {
        this.zones = zones;
        RaiseZonesChanged();
    }

    public virtual void SetOffset(float offset)
    {
        this.offset = offset;
        RaiseZonesChanged();
    }

    public virtual void AddOffset(float amount) => SetOffset(offset + amount);

    public virtual TimingZone? ZoneAt(float value) => IndexAt(value) is var i and >= 0 ? zones[i] : null;

    public virtual TimingZoneKind ZoneKindAt(float value) => KindOf(IndexAt(value));

    public virtual int IndexAt(float value)
    {
        float local = value - offset;
        // A plain loop: a predicate over the value would be a closure made at every look-up.
        for (int i = 0; i < zones.Count; i++)
        {
            if (zones[i].start <= local && local <= zones[i].End)
                return i;
        }

        return -1;
    }

    public virtual TimingZoneKind KindOf(int index) => index < 0 ? TimingZoneKind.BadZone : zones[index].kind;

    public virtual void RaiseZonesChanged() => ZonesChanged?.Invoke();
}
