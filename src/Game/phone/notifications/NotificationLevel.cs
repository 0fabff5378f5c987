namespace Quarn.PhoneSystem;

/// <summary>A notification's severity; the name is also the key of its label and of its sound. Stored as its number.</summary>
public enum NotificationLevel
{
    Info = 0,
    Warning = 1,
    Reminder = 2,
}
