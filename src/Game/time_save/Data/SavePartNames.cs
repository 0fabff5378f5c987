namespace SaveLoadSystem;

/// <summary>What the player reads for a save file in a message: the part of the game it holds, and the career's slot.</summary>
[LocalizationKeys]
internal static class SavePartNames
{
    public const string CareerPartKey = "UI/DataManager/CareerPart";
    public const string GeneralData = "UI/DataManager/Part/GeneralData";
    public const string LeagueCollection = "UI/DataManager/Part/LeagueCollection";
    public const string TeamCollection = "UI/DataManager/Part/TeamCollection";
    public const string FootballerCollection = "UI/DataManager/Part/FootballerCollection";
    public const string CoachCollection = "UI/DataManager/Part/CoachCollection";
    public const string FootballRelationshipCollection = "UI/DataManager/Part/FootballRelationshipCollection";
    public const string CustomShoesDatas = "UI/DataManager/Part/CustomShoesDatas";
    public const string NPCSaveContainer = "UI/DataManager/Part/NPCSaveContainer";
    public const string QuestManagerData = "UI/DataManager/Part/QuestManagerData";
    public const string SettingsData = "UI/DataManager/Part/SettingsData";
    public const string ProfileData = "UI/DataManager/Part/ProfileData";
    public const string AchievementData = "UI/DataManager/Part/AchievementData";
    public const string AchievementSaveData = "UI/DataManager/Part/AchievementSaveData";


    /// <summary>The part <paramref name="containerId"/> holds, of the career in <paramref name="careerSlot"/> when it is a career's.</summary>
    public static string Describe(string containerId, int? careerSlot)
    {
        // A container without a name of its own is named by its id, which the log uses too.
        string part = Localization.TryTranslate(PartKeyOf(containerId), out string text) ? text : containerId;
        return careerSlot is { } slot ? Localization.Format(CareerPartKey, part, global::SaveLoadSystem.ProfileData.ShownNumberOf(slot)) : part;
    }

    // Each part's key is named above, so the content check finds it in every language.
    private static string PartKeyOf(string containerId) => "UI/DataManager/Part/" + containerId;
}
