/*
 * Holds lookup keys rather than display text, so each value must match an entry in the
 * localization data. Wait and Close sit under Common/ instead of UI/TimeSkip/, unlike the panel's
 * own keys.
 */
namespace QuestSystem.Panels.TimeSkip;

/// <summary>The localization keys of the time-skip panel.</summary>
[LocalizationKeys]
public static class TimeSkipTexts
{
    public const string Title = "UI/TimeSkip/Title";
    public const string Wait = "Common/Wait";
    /// <summary>{0}: how long the wait was.</summary>
    public const string Skipped = "UI/TimeSkip/Skipped";
    public const string CantSkip = "UI/TimeSkip/CantSkip";
    public const string Confirm = "UI/TimeSkip/Confirm";
    public const string Close = "Common/Close";
    public const string Cost = "UI/TimeSkip/Cost";
    public const string Ahead = "UI/TimeSkip/Ahead";
    public const string NothingAhead = "UI/TimeSkip/NothingAhead";
    public const string Hint = "UI/TimeSkip/Hint";
}
