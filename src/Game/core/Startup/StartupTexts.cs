namespace Managers;

/// <summary>Localization keys of the splash and the start-up error screen.</summary>
[LocalizationKeys]
public static class StartupTexts
{
    public const string Loading = "Startup/Loading";
    public const string ErrorTitle = "Startup/Error/Title";
    public const string ErrorUnknown = "Startup/Error/Unknown";

    /// <summary>{0}: the log file's path.</summary>
    public const string ErrorLogPath = "Startup/Error/LogPath";
}
