using Engine.UI;

namespace WorldSetupSystem;

/// <summary>Localization keys of the home's stations.</summary>
[LocalizationKeys]
public static class HomeTexts
{
    public const string ShowerRefused = "World/Home/Shower/Refused";
    public const string GarageClosed = "World/Home/Garage/Closed";
    public const string CleaningLeft = "World/Home/Cleaning/Left";
    public const string CleaningProgress = "World/Home/Cleaning/Progress";
    public const string CleaningWrongTool = "World/Home/Cleaning/WrongTool";
    public const string CleaningDone = "World/Home/Cleaning/Done";
}
