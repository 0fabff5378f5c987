/*
 * Localization keys for the character panel's tabs, pages and short answers, kept as constants so
 * that code names a key and the text is looked up by it. A value must match its entry in the
 * translations, so changing one here without the other loses the text.
 */
namespace PlayerSystem.CharacterPanels;

[LocalizationKeys]
public static class CharacterPanelTexts
{
    public const string Title = "UI/CharacterPanel/Title";
    public const string Hint = "UI/CharacterPanel/Hint";
    public const string StatisticsTab = "UI/CharacterPanel/Tabs/Statistics";
    public const string EquipmentTab = "UI/CharacterPanel/Tabs/Equipment";
    public const string SkillsPage = "UI/CharacterPanel/Stats/Skills";
    public const string BodyPage = "UI/CharacterPanel/Stats/Body";
    public const string ProfilePage = "UI/CharacterPanel/Stats/Profile";
    public const string Average = "UI/CharacterPanel/Stats/Average";
    public const string SkillShares = "UI/CharacterPanel/Stats/SkillShares";
    public const string ShoesPage = "UI/CharacterPanel/Shoes";
    public const string NoClub = "UI/CharacterPanel/Stats/NoClub";
    public const string NoLeague = "UI/CharacterPanel/Stats/NoLeague";
    public const string Yes = "Common/Yes";
    public const string No = "Common/No";
    /// <summary>
    /// An alias of the key that OverallStatView owns, so that both names stay one key when it
    /// changes there.
    /// </summary>
    public const string Overall = OverallStatView.TitleKey;
}
