namespace WorldSetupSystem;

/// <summary>Localization keys of the home's stations.</summary>
[LocalizationKeys]
public static class HomeTexts
{
    public const string ShowerRefused = "World/Home/Shower/Refused";

    /// <summary>{0}: how long the night is, {1}: when he wakes, {2}: what it does to each need.</summary>
    public const string SleepCost = "World/Home/Bed/SleepCost";

    /// <summary>{0}: the first time of the day he may go to bed.</summary>
    public const string SleepTooEarly = "World/Home/Bed/TooEarly";
    public const string SleepCalendar = "World/Home/Bed/Calendar";
    public const string GarageClosed = "World/Home/Garage/Closed";
    public const string CleaningLeft = "World/Home/Cleaning/Left";
    public const string CleaningProgress = "World/Home/Cleaning/Progress";
    public const string CleaningWrongTool = "World/Home/Cleaning/WrongTool";
    public const string CleaningDone = "World/Home/Cleaning/Done";
}
