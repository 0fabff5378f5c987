namespace Quarn.PhoneSystem;

/// <summary>The topic of a notification; stored as its number.</summary>
public enum NotificationTag
{
    Default = 0,
    Calendar = 1,
    Finance = 2,
    Investment = 3,
    Credit = 4,
    PlannedTransaction = 5,
    Effect = 6,
    Message = 7,
}
