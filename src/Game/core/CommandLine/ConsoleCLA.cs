namespace Managers;

/// <summary>"-console true|1": enables the developer console; any other value disables it.</summary>
public sealed class ConsoleCLA : IOneValueArgument
{
    public const string Switch = "-console";

    /// <summary>What "-console" without a value means.</summary>
    public string defaultValue = "true";

    static ConsoleCLA() => ProcessStatics.OnReset(() => IsConsoleEnabled = false);

    /// <summary>The value the last "-console" gave; false when none was given.</summary>
    public static bool IsConsoleEnabled { get; private set; }

    public string Command => Switch;

    public string DefaultValue => defaultValue;

    public void Execute(string value)
    {
        IsConsoleEnabled = value is "true" or "1";
        Log.Info($"[ConsoleCLA] : {Switch} = {(IsConsoleEnabled ? "True" : "False")}");
    }

    public void Execute() => Execute(defaultValue);
}
