/*
 * Exposes engine time and quality settings to the developer console, which finds these private
 * properties through reflection by their attribute. They hold no value of their own: a name typed
 * alone reads the engine's setting, and a value after it is converted and written straight
 * through.
 */
namespace Managers;

/// <summary>The console commands over the engine itself, which belong to no subsystem: the real-time scale and the quality settings.</summary>
public static class DeveloperConsoleCommands
{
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
        // Any count above 0 reads as on, so a count of 2 shows as true.
        get => QualitySettings.VSyncCount > 0;
        set => QualitySettings.VSyncCount = value ? 1 : 0;
    }

    [ConsoleCommand("msaa", "Gets or sets the number of msaa samples in use. Valid values are 0, 2, 4 and 8.")]
    private static int Msaa
    {
        get => QualitySettings.AntiAliasing;
        set => QualitySettings.AntiAliasing = value;
    }
}
