namespace TimeSystem;

/// <summary>A match of the player's team, from kick-off to its end.</summary>
public sealed class MatchCalendarEvent : TimedCalendarEvent
{
    public string PlayerTeamId { get; set; } = string.Empty;

    public string OpponentTeamId { get; set; } = string.Empty;

    public bool IsHome { get; set; }
}
