using Managers;
using TimeSystem;

namespace QuestSystem.Schedule;

/// <summary>
/// The schedule's first days: its radial option stays locked up to three days after the career's start, and the panel
/// opens from four days after it. Each refusal tells the player the moment its own rule names.
/// </summary>
public static class SchedulePrologue
{
    /// <summary>The heading of both refusals, in the game's language.</summary>
    public static string Title => Engine.UI.Localization.Translate(ScheduleTexts.PrologueTitle);

    public static DateTime OptionLockedUntil => TimeManager.GetGameStartDate().AddDays(3);

    public static DateTime PanelOpensAt => TimeManager.GetGameStartDate().AddDays(4);

    public static bool IsOptionLocked(DateTime now) => now <= OptionLockedUntil;

    public static bool IsPanelLocked(DateTime now) => now < PanelOpensAt;

    public static string OptionLockText => ScheduleTexts.OpensAfter(OptionLockedUntil);

    public static string PanelLockText => ScheduleTexts.OpensOn(PanelOpensAt);

    public static DateTime Now => ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? TimeManager.GetGameStartDate();
}
