/*
 * Keeps the localization keys for the match-day screens in one place, so that scene builders such
 * as the ride's and the prologue end's pass a key to Localize or the HUD canvas and not the shown
 * text.
 */
namespace FootballSystem.MatchDayWorlds;

/// <summary>Localization keys of the match day's worlds.</summary>
[LocalizationKeys]
public static class MatchDayTexts
{
    public const string RideTitle = "MatchDay/Ride/Title";
    public const string RideContinue = "MatchDay/Ride/Continue";
    public const string DressingRoomTitle = "MatchDay/DressingRoom/Title";
    public const string GoOut = "MatchDay/DressingRoom/GoOut";
    public const string Leave = "MatchDay/DressingRoom/Leave";
    public const string PrologueEndTitle = "MatchDay/PrologueEnd/Title";
    public const string PrologueEndText = "MatchDay/PrologueEnd/Text";
    public const string PrologueEndThanks = "MatchDay/PrologueEnd/Thanks";
    public const string PrologueEndMainMenu = "MatchDay/PrologueEnd/MainMenu";
}
