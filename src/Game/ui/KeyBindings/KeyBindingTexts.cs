namespace UI.KeyBindings;

/// <summary>Localization keys of the key-binding hints (the actions' own names are under <see cref="KeyBindingRow.ActionPrefix"/>).</summary>
[LocalizationKeys]
public static class KeyBindingTexts
{
    public const string Locked = "Common/Locked";
}
