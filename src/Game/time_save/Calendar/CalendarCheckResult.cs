namespace TimeSystem;

/// <summary>Whether a planned event lies in a range asked about, and which (its start and its name).</summary>
public readonly struct CalendarCheckResult(DateTime date, string? name, bool hasEvent)
{
    public readonly DateTime date = date;

    /// <summary>A localization key such as "UI/Calendar/EventName/Match Day", or a plain text; null when no event.</summary>
    public readonly string? name = name;

    public readonly bool hasEvent = hasEvent;
}
