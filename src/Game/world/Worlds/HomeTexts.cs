using Engine.UI;

namespace WorldSetupSystem;

/// <summary>Localization keys of the home's stations.</summary>
[LocalizationKeys]
public static class HomeTexts
{
    public const string ShowerRefused = "World/Home/Shower/Refused";
    public const string GarageClosed = "World/Home/Garage/Closed";
}
