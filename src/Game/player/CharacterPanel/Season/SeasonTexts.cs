/*
 * Holds the localization keys of the season tab as constants, so that the code building the tab
 * passes a key to Localize and never a visible text.
 */
namespace PlayerSystem.CharacterPanels;

[LocalizationKeys]
public static class SeasonTexts
{
    public const string SeasonTab = "UI/CharacterPanel/Tabs/Season";
    public const string Week = "Common/Week";
    /// <summary>A custom date and time format read in the language's culture: the kick-off's numeric date and time.</summary>
    public const string FixtureDatePattern = "UI/CharacterPanel/Season/FixtureDatePattern";
    public const string FixtureNotGenerated = "UI/CharacterPanel/Season/FixtureNotGenerated";
    public const string NoFixtures = "UI/CharacterPanel/Season/NoFixtures";
    public const string NoScorers = "UI/CharacterPanel/Season/NoScorers";
    public const string Table = "UI/CharacterPanel/Season/Table";
    public const string TopScorers = "UI/CharacterPanel/Season/TopScorers";
    public const string Team = "UI/CharacterPanel/Season/Team";
    /// <summary>
    /// The keys from here to Points also name the table's cells and identify its columns in
    /// SeasonTabTemplate, which compares against Points to pick the accent colour. Their values
    /// must therefore stay distinct.
    /// </summary>
    public const string Played = "UI/CharacterPanel/Season/Played";
    public const string Wins = "UI/CharacterPanel/Season/Wins";
    public const string Draws = "UI/CharacterPanel/Season/Draws";
    public const string Losses = "UI/CharacterPanel/Season/Losses";
    public const string GoalDifference = "UI/CharacterPanel/Season/GoalDifference";
    public const string Points = "UI/CharacterPanel/Season/Points";
    public const string Goals = "UI/CharacterPanel/Season/Goals";
}
