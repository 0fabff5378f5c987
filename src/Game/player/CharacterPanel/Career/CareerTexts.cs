/*
 * Names the localization keys of the career tab as constants, so the template refers to its texts
 * without repeating the paths. LevelShort and Fame take their values from FameView, so a key
 * changed there changes here too.
 */
namespace PlayerSystem.CharacterPanels;

[LocalizationKeys]
public static class CareerTexts
{
    public const string CareerTab = "UI/CharacterPanel/Tabs/Career";
    public const string ContractPage = "UI/CharacterPanel/Career/Contract";
    public const string RelationshipsPage = "UI/CharacterPanel/Career/Relationships";
    public const string TrophiesPage = "UI/CharacterPanel/Career/Trophies";
    public const string Salary = "UI/CharacterPanel/Career/Salary";
    public const string GoalBonus = "UI/CharacterPanel/Career/GoalBonus";
    public const string MatchBonus = "UI/CharacterPanel/Career/MatchBonus";
    public const string Goals = "UI/CharacterPanel/Career/Goals";
    public const string LevelShort = FameView.LevelShortKey;
    public const string Fame = FameView.TitleKey;
}
