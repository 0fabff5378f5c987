using Game.Tests.UI.Radial;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using QuestSystem.Schedule;
using TimeSystem;
using UI;

namespace Game.Tests.Quests.Schedule;

/// <summary>A new career standing in its home, its clock moved on to a day the schedule is open, with the game's radial options offered.</summary>
internal sealed class ScheduleBed : IDisposable
{
    public static readonly DateTime Monday = new(2025, 8, 4, 9, 0, 0);

    /// <summary>The first afternoon the planner opens, before the season's first weekend; a later time sends the career to its first match once the loop runs.</summary>
    public static readonly DateTime Friday = new(2025, 8, 1, 16, 0, 0);

    public ScheduleBed(DateTime? at = null)
    {
        World = RadialWorld.WithGameOptions();
        Clock.SetTime(at ?? Monday);
        World.Host.Step();
    }

    public RadialWorld World { get; }

    public ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public IFinanceManager Finance => ServiceLocator.Require<IFinanceManager>();

    public WorkSchedulePanel Panel => (WorkSchedulePanel)ServiceLocator.Require<IUIManager>().GetUI(WorkSchedulePanel.PanelId);

    public WeekScheduleController Week => Panel.Week!;

    public StatRegistry Stats => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;

    public float Stat(string name) => ((FloatStat)Stats.GetStatByName(name)!).BaseValue;

    public ScheduleDay Day(DayOfWeek day) => Week.Days.Single(d => d.Day == day);

    /// <summary>Fills the row's slots in order, each as the player picks it; false when one was refused.</summary>
    public bool Fill(DayOfWeek day, params ScheduleActivity[] activities)
    {
        var slots = Day(day).Slots;
        bool all = true;
        for (int i = 0; i < activities.Length; i++)
            all &= slots[i].Choose(activities[i]);
        return all;
    }

    public void Dispose() => World.Dispose();
}
