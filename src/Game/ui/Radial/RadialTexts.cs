namespace UI.Radial;

/// <summary>
/// Localization keys of the player's radial options; an option's <see cref="IRadialMenuOption.Label"/> is the part
/// after <see cref="RadialMenuItem.KeyPrefix"/>.
/// </summary>
[LocalizationKeys]
public static class RadialTexts
{
    public const string Phone = "UI/Radial/Phone";
    public const string Calendar = "UI/Radial/Calendar";
    public const string TimeSkip = "UI/Radial/TimeSkip";
    public const string Inventory = "UI/Radial/Inventory";
    public const string Map = "UI/Radial/Map";
    public const string Schedule = "UI/Radial/Schedule";
}
