namespace GymSystem;

/// <summary>A marker moved to <paramref name="Value"/> by <paramref name="Delta"/>.</summary>
public readonly record struct TimingMarkerValueChangedArgs(TimingMarker Marker, float Value, float Delta);

/// <summary>A marker entered a zone of another kind at <paramref name="Value"/>.</summary>
public readonly record struct TimingMarkerZoneChangedArgs(TimingMarker Marker, TimingZoneKind NewKind, TimingZoneKind PreviousKind, float Value);
