/*
 * Holds constant text keys for match days and training days, with event names and descriptions
 * under separate path prefixes.
 */
namespace FootballSystem.LeagueSystem;

/// <summary>Localization keys of the league's calendar events.</summary>
[LocalizationKeys]
public static class LeagueTexts
{
    public const string MatchDay = "UI/Calendar/EventName/Match Day";
    public const string TrainingDay = "UI/Calendar/EventName/Training Day";
    public const string TrainingDayDescription = "UI/Calendar/EventDescription/Training Day";
}
