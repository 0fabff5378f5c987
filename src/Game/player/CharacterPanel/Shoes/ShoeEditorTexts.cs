/*
 * Holds the localization keys of the shoe editor and of the shoes list's buttons and row labels.
 * The values are lookup keys, not display text, so they go through Localize or
 * Localization.Translate before anyone reads them.
 */
namespace PlayerSystem.CharacterPanels;

[LocalizationKeys]
public static class ShoeEditorTexts
{
    public const string LogoTitle = "UI/ShoeEditor/LogoTitle";
    public const string Logo = "UI/ShoeEditor/Logo";
    public const string Texture = "UI/ShoeEditor/Texture";
    public const string DiscardQuestion = "UI/ShoeEditor/DiscardQuestion";
    public const string Cancel = "UI/ShoeEditor/Cancel";
    public const string Confirm = "UI/ShoeEditor/Confirm";
    public const string Save = "UI/ShoeEditor/Save";
    public const string Back = "UI/ShoeEditor/Back";
    public const string Hint = "UI/ShoeEditor/Hint";
    /// <summary>
    /// The key ends in "Textures", not in the constant's name.
    /// </summary>
    public const string TexturesTitle = "UI/ShoeEditor/Textures";
    public const string Customize = "UI/ShoeEditor/Customize";
    public const string Colours = "UI/ShoeEditor/Colours";
    public const string Equipped = "UI/ShoeEditor/Equipped";
    public const string Locked = "UI/ShoeEditor/Locked";
}
