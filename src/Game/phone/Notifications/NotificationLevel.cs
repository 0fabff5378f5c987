namespace Quarn.PhoneSystem;

/// <summary>A notification's severity; stored as its number.</summary>
public enum NotificationLevel
{
    Info = 0,
    Warning = 1,
    Reminder = 2,
}
