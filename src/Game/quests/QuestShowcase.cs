using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using TimeSystem;
using UI.Util;

namespace QuestSystem;

/// <summary>
/// Developer screens of the quests: "-questshow offer" starts a career in its home (its tutorial under way) and moves
/// the clock on to 08:00 of the next day, where the quest line draws the day's quests and each tells the player so.
/// </summary>
public static class QuestShowcase
{
    public const string Switch = "-questshow";

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what != "offer")
        {
            Log.Warning($"{Switch} shows 'offer', not '{what}'.");
            return;
        }

        Show().Forget("showing the quests offered");
    }

    private static async Task Show()
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(1f);
        if (ServiceLocator.Get<ITimeManager>() is not { } clock)
            return;
        var now = clock.GetCurrentTime();
        var morning = now.Date.AddDays(1).AddHours(8);
        clock.AddTime((int)(morning - now).TotalMinutes, TimeChangeTypes.Minute);
        if (ServiceLocator.Get<IQuestManager>() is QuestManager quests)
            Log.Info("Quests running: " + string.Join(", ", quests.RunnerGenerator.Runners.Select(r => r.Definition?.ToString())));
    }
}
