/*
 * Names the text-table keys that UITesterTemplate puts on its buttons and UIDebugLabel on its two
 * texts. Kind and Id are formatted with one value, while the button captions are passed none. Each
 * caption constant shares its name with the UITesterPanel method its button calls.
 */
namespace UI.Tester;

/// <summary>Localization keys of the UI test screen.</summary>
[LocalizationKeys]
public static class UITesterTexts
{
    /// <summary>{0}: the panel kind's name.</summary>
    public const string Kind = "UI/Tester/Kind";

    /// <summary>{0}: the UI id.</summary>
    public const string Id = "UI/Tester/Id";

    public const string OpenSelected = "UI/Tester/OpenSelected";
    public const string OpenAll = "UI/Tester/OpenAll";
    public const string OpenAllOfSelectedKind = "UI/Tester/OpenAllOfSelectedKind";
    public const string CloseSelected = "UI/Tester/CloseSelected";
    public const string CloseAll = "UI/Tester/CloseAll";
    public const string CloseAllOfSelectedKind = "UI/Tester/CloseAllOfSelectedKind";
    public const string OpenSelectedExclusive = "UI/Tester/OpenSelectedExclusive";
    public const string CloseTesterUIs = "UI/Tester/CloseTesterUIs";
}
