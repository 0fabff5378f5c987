namespace UI.Widgets;

/// <summary>Localization keys of the shared widgets.</summary>
[LocalizationKeys]
public static class WidgetTexts
{
    public const string VersionNumber = "UI/VersionLabel";
}
