namespace League.Finance;

/// <summary>How often a planned payment repeats. The values are stored.</summary>
public enum Recurrence
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
    Yearly = 3,
}
