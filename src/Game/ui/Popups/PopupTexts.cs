/*
 * Holds the translation keys for the corrupted-data question and the welcome and game-clock pages
 * as constants, so callers share one spelling.
 */
namespace UI;

/// <summary>Localization keys of the popups' own questions and pages.</summary>
[LocalizationKeys]
public static class PopupTexts
{
    public const string DataCorruptedQuestion = "UI/DataManager/DataCorrupted/Question";
    public const string DataCorruptedMainMenu = "UI/DataManager/DataCorrupted/MainMenu";
    /// <summary>
    /// The key ends in "FeedBack" with a capital B, unlike the constant's name.
    /// </summary>
    public const string DataCorruptedSendFeedback = "UI/DataManager/DataCorrupted/SendFeedBack";
    public const string Close = "Common/Close";
    public const string WelcomeHeading = "UI/InfoPopup/Welcome/Heading";
    public const string WelcomeBody = "UI/InfoPopup/Welcome/Body";
    public const string GameClockHeading = "UI/InfoPopup/GameClock/Heading";
    public const string GameClockBody = "UI/InfoPopup/GameClock/Body";
}
