/*
 * Holds the localization keys of the customization screen; the panel template passes them to
 * Localize, so the values are keys to look up, not words to show.
 */
namespace PlayerSystem.CustomizationSystem;

[LocalizationKeys]
public static class CustomizationTexts
{
    public const string Title = "UI/Customization/Title";
    public const string Hint = "UI/Customization/Hint";
    public const string Change = "UI/Customization/Change";
    public const string Done = "UI/Customization/Done";
    public const string Cancel = "UI/Customization/Cancel";
    public const string Confirm = "UI/Customization/Confirm";
    public const string Previous = "UI/Customization/Previous";
    public const string Next = "UI/Customization/Next";
}
