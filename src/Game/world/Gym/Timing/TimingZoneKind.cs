namespace GymSystem;

/// <summary>The kind of a stretch of a timing bar.</summary>
public enum TimingZoneKind
{
    GoodZone = 0,
    NeutralZone = 1,
    BadZone = 2,
}
