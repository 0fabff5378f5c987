/*
 * Localization keys for the collections tab and the celebrations page, used by the two templates
 * that build them. Locked captions the celebration rows, while NotFound captions a collectable
 * slot whose item the stash lacks.
 */
namespace PlayerSystem.CharacterPanels;

[LocalizationKeys]
public static class CollectionTexts
{
    public const string CollectionsTab = "UI/CharacterPanel/Tabs/Collections";
    public const string CelebrationsPage = "UI/CharacterPanel/Celebrations";
    public const string CelebrationsHint = "UI/CharacterPanel/Celebrations/Hint";
    public const string Equipped = "UI/CharacterPanel/Celebrations/Equipped";
    public const string Locked = "UI/CharacterPanel/Collections/Locked";
    public const string Memorabilia = "UI/CharacterPanel/Collections/Memorabilia";
    public const string PickHint = "UI/CharacterPanel/Collections/PickHint";
    public const string NotFound = "UI/CharacterPanel/Collections/NotFound";
}
