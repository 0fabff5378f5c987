/*
 * Holds the localization keys of the chat's texts and maps each answer type to the key of its tab.
 */
namespace Quarn.PhoneSystem;

/// <summary>Localization keys of the chat and its answer area.</summary>
[LocalizationKeys]
public static class ChatTexts
{
    public const string UnsupportedMessage = "UI/Phone/Chat/Unsupported";
    public const string Send = "UI/Phone/Chat/Send";
    public const string TypeHere = "UI/Phone/Chat/TypeHere";
    public const string FreeTextTab = "UI/Phone/Chat/AnswerType/FreeText";
    public const string SelectableTab = "UI/Phone/Chat/AnswerType/Selectable";
    public const string ImageTab = "UI/Phone/Chat/AnswerType/Image";

    /// <summary>
    /// Types other than Selectable and Image fall through to the free-text key, so a newly added
    /// type needs its own arm.
    /// </summary>
    public static string AnswerTypeKey(AnswerType type) => type switch
    {
        AnswerType.Selectable => SelectableTab,
        AnswerType.Image => ImageTab,
        _ => FreeTextTab,
    };
}
