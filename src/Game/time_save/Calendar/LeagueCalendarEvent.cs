namespace TimeSystem;

/// <summary>A league's timed event, such as the hour of preparation before a kick-off.</summary>
public sealed class LeagueCalendarEvent : TimedCalendarEvent;
