namespace SaveLoadSystem;

/// <summary>The real-world time source of time stamps.</summary>
public static class GameDateStamp
{
    /// <summary>The device's current UTC date-time.</summary>
    public static DateTime GetDateTime() => DateTime.UtcNow;
}
