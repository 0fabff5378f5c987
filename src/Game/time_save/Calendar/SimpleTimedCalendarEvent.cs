namespace TimeSystem;

/// <summary>A timed event with nothing of its own, such as a quest's block of the calendar.</summary>
public sealed class SimpleTimedCalendarEvent : TimedCalendarEvent;
