using Engine.UI;

namespace UI;

/// <summary>Localization keys of the popups' own questions.</summary>
[LocalizationKeys]
public static class PopupTexts
{
    public const string DataCorruptedQuestion = "UI/DataManager/DataCorrupted/Question";
    public const string DataCorruptedMainMenu = "UI/DataManager/DataCorrupted/MainMenu";
    public const string DataCorruptedSendFeedback = "UI/DataManager/DataCorrupted/SendFeedBack";
}
