namespace TimeSystem;

/// <summary>An event of one moment, such as an investment return: listed by the queries, never blocking.</summary>
public sealed class SimpleCalendarEvent : CalendarEvent;
