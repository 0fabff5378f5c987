namespace TimeSystem;

/// <summary>Calendar units, in order of size: a larger value is a larger unit.</summary>
public enum TimeChangeTypes
{
    Minute = 0,
    Hour = 1,
    Day = 2,
    Week = 3,
    Month = 4,
    Year = 5,
}
