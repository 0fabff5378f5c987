/*
 * Console commands over the running engine and its services: language, input, time, rendering,
 * feedback, the in-game clock, teleporting and the cursor. ConsoleCommandTable finds the private
 * static members by their attribute, and the typed words are converted to the parameter types
 * before a member runs. A property is read when its name is typed alone and set when a value
 * follows. Services are looked up at each call and may be null, so the commands check for that.
 * Apart from the cursor's requester, nothing here keeps state between calls.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Rendering;
using Engine.UI;
using TimeSystem;
using UI.Input;
using WorldSetupSystem;

namespace Managers;

/// <summary>The developer console's commands: static members found by their attribute, grouped by prefix.</summary>
public static partial class DevelopmentConsole
{
    [ConsoleCommand("Language")]
    private static void Language(string language)
    {
        if (ServiceLocator.Get<TimeSave.Settings.ISettingsManager>() is not { } settings)
            return;
        // The match is exact, case included, unlike that of command names: if the list holds
        // "English", typing "english" is refused. Only a listed language reaches Localization.
        if (!settings.GetLanguages().Contains(language, StringComparer.Ordinal))
        {
            Log.Info($"There is no language '{language}'.");
            return;
        }

        Localization.Language = language;
    }

    [ConsoleCommand("ShowActiveInputMaps")]
    private static void ShowActiveInputMaps()
    {
        // Null when there is no input manager as well as when it has no actions; both end the
        // command.
        var actions = ServiceLocator.Get<IInputManager>()?.Actions;
        if (actions is null)
            return;
        // Prints a line for each enabled action, not for each map, so a map with three enabled
        // actions appears three times.
        foreach (var action in actions.Where(a => a.Enabled))
            Log.Info($"{action.ActionMap?.Name}/{action.Name}");
    }

    [ConsoleCommand("real-time.scale", "the scale at which time is passing by.")]
    private static float RealTimeScale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    [ConsoleCommand("max-fps", "the maximum FPS imposed on the application. Set to -1 for unlimited.")]
    private static int MaxFps
    {
        get => QualitySettings.TargetFrameRate;
        set => QualitySettings.TargetFrameRate = value;
    }

    [ConsoleCommand("vsync", "enables or disables vsync for the application.")]
    private static bool VSync
    {
        // A count above 1 also reads as true, and writing true then brings it down to 1.
        get => QualitySettings.VSyncCount > 0;
        set => QualitySettings.VSyncCount = value ? 1 : 0;
    }

    [ConsoleCommand("msaa", "Gets or sets the number of msaa samples in use. Valid values are 0, 2, 4 and 8.")]
    private static int Msaa
    {
        get => QualitySettings.AntiAliasing;
        set => QualitySettings.AntiAliasing = value;
    }

    [ConsoleCommand("postprocess.weight", "the strength of the full-screen effect, 0 to 1.")]
    private static float PostProcessWeight
    {
        // The weight is read from the concrete PostProcessManager, while setting goes through the
        // interface. With no service, or another implementation of it, this reads 0.
        get => (ServiceLocator.Get<IPostProcessManager>() as PostProcessManager)?.Weight ?? 0f;
        set => ServiceLocator.Get<IPostProcessManager>()?.SetEffectWeight(value);
    }

    // The console steps aside, so that what is typed goes into the form.
    [ConsoleCommand("feedback.open", "opens the feedback form with a title and a text.")]
    private static void OpenFeedback(string title, string text)
    {
        FeedbackReportForm.Instance?.Open(title, text);
        // The console's root object is named after the template's Path and lives in the scene kept
        // across loads, so it is found by that name; if the names differed, the chain would end in
        // null and the console would stay open. The submit that ran this command still asks for
        // the focus afterwards, but Update grants it only to an open console.
        Engine.Loop.EngineLoop.Current?.Scenes.KeptAcrossLoads.Find(DeveloperConsoleTemplate.Path)?.GetComponent<DeveloperConsole>()?.Close();
    }

    [ConsoleGroup("in-game-time.")]
    private static class InGameTime
    {
        [ConsoleCommand("scale", "in game time scale, default: 1")]
        private static float Scale
        {
            // A reading of 0 can also mean that no time manager is registered.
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
            // At most one amount is non-zero, the one whose lower-case word was typed: "hours 5"
            // passes 0, 5, 0. Another word passes zeros throughout.
            ServiceLocator.Get<ITimeManager>()?.AddTime(
                type == "minutes" ? value : 0, type == "hours" ? value : 0, type == "days" ? value : 0, 0, 0);
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"{value} {type} time Passed"));
        }
    }

    [ConsoleGroup("player.")]
    private static partial class Player
    {
        [ConsoleCommand("teleport", "player teleport")]
        private static void Teleport(string sceneName)
        {
            if (ServiceLocator.Get<IWorldSetupService>() is not { } worlds)
                return;
            // Refused in both directions: while the main menu or the team selection is the current
            // world, and when either one is the target.
            if (worlds.CurrentSetupId is WorldIds.MainMenuSetup or WorldIds.TeamSelection || sceneName is WorldIds.MainMenuSetup or WorldIds.TeamSelection)
            {
                Log.Info("Can't teleport from this location");
                return;
            }

            Log.Info("Teleporting to " + sceneName);
            // Started without being awaited, so the command returns to the console while a longer
            // switch is still under way.
            worlds.SwitchWorld(sceneName, false).Forget("the console's teleport to " + sceneName);
            Log.Info("Teleported to " + sceneName);
        }
    }

    [ConsoleGroup("cursor.")]
    private static class Cursor
    {
        // The console's own requests, so that they last until the next cursor command or a reset.
        private static readonly object requester = new();

        [ConsoleCommand("show", "shows the cursor.")]
        private static void Show()
        {
            // The console's earlier request is released before the new one is made, so a show
            // after a hide replaces it. This relies on both commands passing the same requester.
            CursorService.ReleaseCursorVisibility(requester);
            CursorService.ShowCursor(requester);
        }

        [ConsoleCommand("hide", "hides the cursor.")]
        private static void Hide()
        {
            CursorService.ReleaseCursorVisibility(requester);
            CursorService.HideCursor(requester);
        }

        /// <summary>
        /// Takes no requester, so it is not limited to the console's own requests as the releases
        /// above are.
        /// </summary>
        [ConsoleCommand("Reset")]
        private static void Reset() => CursorService.ClearAll();
    }
}
