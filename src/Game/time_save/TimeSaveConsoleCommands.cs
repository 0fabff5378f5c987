/*
 * Connects typed console commands to the settings and time services, which are looked up at each
 * call. Language accepts a name only if it is in the settings' list, and switches the running game
 * without storing the choice. The in-game-time group reads or sets the clock's speed, starts and
 * stops it, and adds time to it.
 */
using Managers;
using TimeSave.Settings;
using TimeSystem;

namespace TimeSave;

/// <summary>The console commands of the clock and the settings: the language and the in-game time.</summary>
public static class TimeSaveConsoleCommands
{
    [ConsoleCommand("Language")]
    private static void Language(string language)
    {
        if (ServiceLocator.Get<ISettingsManager>() is not { } settings)
            return;
        // The comparison is exact, so the case must match the file name.
        if (!settings.GetLanguages().Contains(language, StringComparer.Ordinal))
        {
            Log.Info($"There is no language '{language}'.");
            return;
        }

        Localization.Language = language;
    }

    [ConsoleGroup("in-game-time.")]
    private static class InGameTime
    {
        [ConsoleCommand("scale", "in game time scale, default: 1")]
        private static float Scale
        {
            // Reads as 0 when no time manager is registered.
            get => ServiceLocator.Get<ITimeManager>()?.GetSpeed() ?? 0f;
            set => ServiceLocator.Get<ITimeManager>()?.SetSpeed(value);
        }

        [ConsoleCommand("resume", "resume the game")]
        private static void Resume()
        {
            ServiceLocator.Get<ITimeManager>()?.StartClock();
            Log.Info("In game time Resumed");
        }

        [ConsoleCommand("pause", "pauses the game")]
        private static void Pause()
        {
            ServiceLocator.Get<ITimeManager>()?.StopClock();
            Log.Info("In game time Paused");
        }

        [ConsoleCommand("pass")]
        private static void Pass(string type, int value)
        {
            // Only the argument of the named unit gets the value: "hours" with 3 calls AddTime(0,
            // 3, 0, 0, 0).
            ServiceLocator.Get<ITimeManager>()?.AddTime(
                type == "minutes" ? value : 0, type == "hours" ? value : 0, type == "days" ? value : 0, 0, 0);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{value} {type} time Passed"));
        }
    }
}
