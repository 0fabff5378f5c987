namespace QuestSystem.Schedule;

/// <summary>The schedule's localization keys, and its prologue lock texts, written from the dates they stand for.</summary>
[LocalizationKeys]
public static class ScheduleTexts
{
    public const string NoScheduleApplied = "System/WorkSchedule/WeekSchedule/NoScheduleApplied";
    public const string WeekScheduleApplied = "System/WorkSchedule/WeekSchedule/WeekScheduleApplied";
    public const string DayScheduleApplied = "System/WorkSchedule/DaySchedule/DayScheduleApplied";
    public const string Heading = "System/WorkSchedule/Heading";
    public const string Today = "System/WorkSchedule/Today";
    public const string ApplyDay = "System/WorkSchedule/ApplyDay";
    public const string ApplyWeek = "System/WorkSchedule/ApplyWeek";
    public const string Close = "System/WorkSchedule/Close";
    public const string Confirm = "System/WorkSchedule/Confirm";
    public const string Back = "System/WorkSchedule/Back";
    public const string ConfirmHeading = "System/WorkSchedule/ConfirmHeading";
    public const string TrainerFee = "System/WorkSchedule/TrainerFee";
    public const string NothingPlanned = "System/WorkSchedule/NothingPlanned";
    public const string PrologueTitle = "System/WorkSchedule/Prologue/Title";
    public const string PrologueOpensAfter = "System/WorkSchedule/Prologue/OpensAfter";
    public const string PrologueOpensOn = "System/WorkSchedule/Prologue/OpensOn";

    /// <summary>The key of an activity's name ("System/Schedule/Home").</summary>
    public static string ActivityKey(ScheduleActivity activity) => "System/Schedule/" + activity;

    /// <summary>The key of a weekday's name ("Common/Monday").</summary>
    public static string DayKey(DayOfWeek day) => "Common/" + day;

    /// <summary>The key of a gain's stat name ("System/Schedule/Stat/ShootingStat").</summary>
    public static string StatKey(string statType) => "System/Schedule/Stat/" + statType;

    /// <summary>"Schedule will open after 31 July 15:00": the option stays locked up to that moment.</summary>
    public static string OpensAfter(DateTime lockedUntil) => Localization.Format(PrologueOpensAfter, lockedUntil);

    /// <summary>"Schedule will open on 1 August at 15:00": the panel opens from that moment on.</summary>
    public static string OpensOn(DateTime opensAt) => Localization.Format(PrologueOpensOn, opensAt);
}
