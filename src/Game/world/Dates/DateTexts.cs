using UI.KeyBindings;

namespace WorldSetupSystem;

/// <summary>The date corners' option; the key-hint display shows the text of "InputActions/" + name.</summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public static class DateOptions
{
    public const string SpendEvening = "DateEvening";
}

/// <summary>The title and description of the effect a date gives the player.</summary>
public static class DateTexts
{
    public const string EffectName = "OnADate";

    [LocalizationKeys]
    public const string EffectTitle = "System/Effect/" + EffectName;

    [LocalizationKeys]
    public const string EffectDescription = "System/Effect/Description/" + EffectName;
}
