namespace Developer;

/// <summary>Localization keys of the developer screens.</summary>
[LocalizationKeys]
public static class DeveloperTexts
{
    /// <summary>{0}: the id of the panel the tester works on; {1}: its kind.</summary>
    public const string TesterSelected = "Developer/Tester/Selected";

    public const string BackToMenu = "Developer/BackToMenu";

    public const string StraightShot = "Developer/TestScene/StraightShot";
    public const string CurveShot = "Developer/TestScene/CurveShot";
    public const string LogWindow = "Developer/TestScene/LogWindow";
    public const string DebugProperty = "Developer/TestScene/DebugProperty";
    public const string Arrange = "Developer/TestScene/Arrange";
    public const string Scatter = "Developer/TestScene/Scatter";
    public const string MoveHelp = "Developer/TestScene/MoveHelp";
    public const string SpinHelp = "Developer/TestScene/SpinHelp";
    public const string ViewHelp = "Developer/TestScene/ViewHelp";
}
