namespace UI.MainMenu;

/// <summary>Localization keys of the settings panel's graphics, control and ring rows.</summary>
[LocalizationKeys]
public static class SettingsTexts
{
    public const string Sensitivity = "MainMenu/Settings/Sensitivity";
    public const string Quality = "MainMenu/Settings/Quality";
    public const string FrameRate = "MainMenu/Settings/FrameRate";
    public const string FrameRateFree = "MainMenu/Settings/FrameRate/Free";

    /// <summary>{0}: frames per second.</summary>
    public const string FrameRateCap = "MainMenu/Settings/FrameRate/Cap";

    public const string VSync = "MainMenu/Settings/VSync";
    public const string GraphicsOption = "MainMenu/Settings/GraphicsOption";
    public const string GraphicsSharp = "MainMenu/Settings/GraphicsOption/Sharp";
    public const string GraphicsSmooth = "MainMenu/Settings/GraphicsOption/Smooth";
    public const string RingColor = "MainMenu/Settings/RingColor";
    public const string RingOpacity = "MainMenu/Settings/RingOpacity";
    public const string GradientOpacity = "MainMenu/Settings/GradientOpacity";
    public const string KeyBindings = "MainMenu/Settings/KeyBindings";
    public const string KeyboardColumn = "MainMenu/Settings/KeyBindings/Keyboard";
    public const string GamepadColumn = "MainMenu/Settings/KeyBindings/Gamepad";
    public const string ResetBindings = "MainMenu/Settings/KeyBindings/Reset";

    /// <summary>{0}: the action's name.</summary>
    public const string PressKey = "MainMenu/Settings/KeyBindings/PressKey";

    /// <summary>{0}: the action's name.</summary>
    public const string PressButton = "MainMenu/Settings/KeyBindings/PressButton";

    /// <summary>Followed by a quality level's name ("Low" … "Custom").</summary>
    public static readonly string QualityPrefix = "MainMenu/Settings/Quality/";

    /// <summary>The ring colours by index, as the shot ring paints them (0 and any unknown index: green).</summary>
    public static readonly string[] RingColors =
    [
        .. new[] { "Green", "Red", "Blue", "White", "Orange", "Purple", "Yellow", "Pink" }.Select(c => "MainMenu/Settings/RingColor/" + c),
    ];

    public static readonly string[] GraphicsOptions = [GraphicsSharp, GraphicsSmooth];
}
