namespace GymSystem;

/// <summary>A value on a timing bar (0..1) that reports its moves and the kind of zone it is in.</summary>
public class TimingMarker : Component
{
    public float value;
    public TimingZoneKind zoneKind = TimingZoneKind.BadZone;
    public GymTimingBar? bar;
    public int index = -1;

    public event Action<TimingMarkerValueChangedArgs>? ValueChanged;

    public event Action<TimingMarkerZoneChangedArgs>? ZoneChanged;

    public virtual void Attach(GymTimingBar bar, int index)
    {
        this.bar = bar;
        this.index = index;
    }

    public virtual void Detach() => index = -1;

    public virtual void AddValue(float amount) => SetValue(value + amount);

    /// <summary>Clamps to 0..1 and reports the move (also when nothing moved), then the zone.</summary>
    public virtual void SetValue(float value)
    {
        float clamped = Math.Clamp(value, 0f, 1f);
        float delta = clamped - this.value;
        this.value = clamped;
        OnValueChanged(new TimingMarkerValueChangedArgs(this, clamped, delta));
        UpdateZone();
    }

    public virtual void UpdateZone()
    {
        var kind = bar?.ZoneKindAt(value) ?? TimingZoneKind.BadZone;
        if (kind == zoneKind)
            return;
        var args = new TimingMarkerZoneChangedArgs(this, kind, zoneKind, value);
        zoneKind = kind;
        OnZoneChanged(args);
    }

    public virtual void OnValueChanged(TimingMarkerValueChangedArgs args) => ValueChanged?.Invoke(args);

    public virtual void OnZoneChanged(TimingMarkerZoneChangedArgs args) => ZoneChanged?.Invoke(args);

    public void SetIndex(int index) => this.index = index;
}
