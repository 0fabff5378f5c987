namespace Quarn.PhoneSystem;

/// <summary>Where a message is on its way to being read; stored as its number.</summary>
public enum MessageStatus : byte
{
    Pending = 0,
    Sent = 1,
    Delivered = 2,
    Read = 3,
    Removed = 4,
    Failed = 5,
}
