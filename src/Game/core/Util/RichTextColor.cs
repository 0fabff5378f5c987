namespace Quarn.Utilities;

/// <summary>Log lines wrapped in colour tags.</summary>
public static class RichTextColor
{
    public static readonly Colour Red = new(255, 0, 0);

    /// <summary>Writes "&lt;color=<paramref name="color"/>&gt;message&lt;/color&gt;" as one info line.</summary>
    public static void Log(string message, string color) =>
        Engine.Diagnostics.Log.Info($"<color={color}>{message}</color>");
}
