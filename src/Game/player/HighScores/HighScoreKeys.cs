/*
 * Names the keys of the best-score table and gathers them in one list. PlayerHighScores fills a
 * new table from that list and checks saved keys against it, and TrainingPointsService adds the
 * ones a stored table lacks. A new level therefore needs both a constant and an entry in the list.
 */
namespace TrainingSystem;

/// <summary>The best-score keys, one per discipline and level; the order is that of a new table.</summary>
public static class HighScoreKeys
{
    /// <summary>
    /// The text itself is the key in the saved table, so changing it leaves the old score behind
    /// under a key that Check no longer knows.
    /// </summary>
    public const string DribblingLevel1 = "DribblingLevel1HighScore";
    public const string DribblingLevel2 = "DribblingLevel2HighScore";
    public const string DribblingLevel3 = "DribblingLevel3HighScore";
    public const string DribblingLevel4 = "DribblingLevel4HighScore";
    public const string PositioningLevel1 = "PositioningLevel1HighScore";
    public const string PositioningLevel2 = "PositioningLevel2HighScore";
    public const string PositioningLevel3 = "PositioningLevel3HighScore";
    public const string PositioningLevel4 = "PositioningLevel4HighScore";
    public const string ShootingLevel1 = "ShootingLevel1HighScore";
    public const string ShootingLevel2 = "ShootingLevel2HighScore";
    public const string ShootingLevel3 = "ShootingLevel3HighScore";
    public const string ShootingLevel4 = "ShootingLevel4HighScore";
    public const string TechniqueLevel1 = "TechniqueLevel1HighScore";
    public const string TechniqueLevel2 = "TechniqueLevel2HighScore";
    public const string TechniqueLevel3 = "TechniqueLevel3HighScore";
    public const string TechniqueLevel4 = "TechniqueLevel4HighScore";

    /// <summary>
    /// Keys must differ, since building a new table with ToDictionary throws on a duplicate.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        DribblingLevel1, DribblingLevel2, DribblingLevel3, DribblingLevel4,
        PositioningLevel1, PositioningLevel2, PositioningLevel3, PositioningLevel4,
        ShootingLevel1, ShootingLevel2, ShootingLevel3, ShootingLevel4,
        TechniqueLevel1, TechniqueLevel2, TechniqueLevel3, TechniqueLevel4,
    ];
}
