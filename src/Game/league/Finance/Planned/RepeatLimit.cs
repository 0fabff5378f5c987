namespace League.Finance;

/// <summary>Whether a planned payment stops after its count. The values are stored.</summary>
public enum RepeatLimit
{
    Limited = 0,
    Unlimited = 1,
}
