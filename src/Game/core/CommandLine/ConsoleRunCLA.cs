namespace Managers;

/// <summary>"-consolerun TEXT", a developer's aid: the console runs TEXT once the main menu is up (when "-console" enabled it).</summary>
public sealed class ConsoleRunCLA : IOneValueArgument
{
    public const string Switch = "-consolerun";

    static ConsoleRunCLA() => ProcessStatics.OnReset(() => Pending = null);

    /// <summary>The line to run; null when none was given.</summary>
    public static string? Pending { get; private set; }

    public string Command => Switch;

    public string DefaultValue => "";

    public void Execute(string value) => Pending = value.Length > 0 ? value : null;

    public void Execute() => Execute(DefaultValue);
}
