/*
 * Gives the stadium's text keys as compile-time constants in three groups, told apart by path
 * prefix: UI/Match, UI/MatchResult and UI/MatchSummary. A constant holds a key and not the words
 * shown, so editing its string selects another entry instead of rewording the text.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>Localization keys of the stadium: the match HUD, the break panel, the result screen and the summary after it.</summary>
[LocalizationKeys]
public static class MatchTexts
{
    public const string HalfTime = "UI/Match/HalfTime";
    public const string FullTime = "UI/Match/FullTime";
    public const string Continue = "UI/Match/Continue";
    public const string OnBench = "UI/Match/OnBench";
    public const string Rating = "UI/Match/Rating";
    public const string Goals = "UI/Match/Goals";
    public const string Shots = "UI/Match/Shots";
    public const string ShotsOnTarget = "UI/Match/ShotsOnTarget";
    public const string Possession = "UI/Match/Possession";
    public const string Speed = "UI/Match/Speed";
    public const string YourMoment = "UI/Match/YourMoment";
    public const string Positions = "UI/MatchResult/Positions";
    /// <summary>
    /// Prefixed because Goals is already taken by "UI/Match/Goals"; the two are separate keys, so
    /// their wording can differ.
    /// </summary>
    public const string ResultGoals = "UI/MatchResult/Goals";
    public const string MissedOpportunities = "UI/MatchResult/MissedOpportunities";
    public const string Won = "UI/MatchResult/Won";
    public const string Lost = "UI/MatchResult/Lost";
    public const string Draw = "UI/MatchResult/Draw";
    public const string Money = "UI/MatchResult/Money";
    public const string Fame = "UI/MatchResult/Fame";
    /// <summary>
    /// Separate from Rating in the same way: a change to the "UI/Match/Rating" entry does not reach
    /// this one.
    /// </summary>
    public const string ResultRating = "UI/MatchResult/Rating";
    public const string NextMatch = "UI/MatchResult/NextMatch";
    public const string NoNextMatch = "UI/MatchResult/NoNextMatch";
    public const string BackToMap = "UI/MatchResult/BackToMap";
    public const string SummaryTitle = "UI/MatchSummary/Title";
    public const string SummaryNextMatch = "UI/MatchSummary/NextMatch";
    public const string SummaryVersus = "UI/MatchSummary/Versus";
    /// <summary>
    /// The key ends in MatchCondition, unlike the constant's name, so search for the full string.
    /// </summary>
    public const string SummaryCondition = "UI/MatchSummary/MatchCondition";
}
