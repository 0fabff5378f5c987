using Managers;
using TimeSystem;
using UI.Util;

namespace QuestSystem;

/// <summary>
/// Developer screens of the quests, each in a new career standing in its home: "-questshow offer" moves the clock on to
/// 08:00 of the next day, where the quest line draws the day's quests and each tells the player so.
/// </summary>
public static partial class QuestShowcase
{
    public const string Switch = "-questshow";

    // One line a screen; each screen's code sits in its own file beside this one.
    private static readonly Dictionary<string, Func<Task>> screens = new(StringComparer.Ordinal)
    {
        ["offer"] = ShowOffer,
        ["offerlist"] = ShowOfferList,
        ["reminders"] = ShowReminders,
        ["request"] = ShowRequest,
        ["schedule"] = ShowSchedule,
        ["radial"] = ShowRadial,
        ["timeskip"] = ShowTimeSkip,
        ["food"] = ShowFood,
    };

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (!screens.TryGetValue(what, out var show))
        {
            Log.Warning($"{Switch} shows {string.Join(", ", screens.Keys)}, not '{what}'.");
            return;
        }

        Run(show).Forget($"showing the quests' '{what}'");
    }

    private static async Task Run(Func<Task> show)
    {
        await UIShowcase.StartCareerAsync();
        await Wait.Seconds(1f);
        await show();
    }

    private static Task ShowOffer()
    {
        if (ServiceLocator.Get<ITimeManager>() is not { } clock)
            return Task.CompletedTask;
        var now = clock.GetCurrentTime();
        var morning = now.Date.AddDays(1).AddHours(8);
        clock.AddTime((int)(morning - now).TotalMinutes, TimeChangeTypes.Minute);
        if (ServiceLocator.Get<IQuestManager>() is QuestManager quests)
            Log.Info("Quests running: " + string.Join(", ", quests.RunnerGenerator.Runners.Select(r => r.Definition?.ToString())));
        return Task.CompletedTask;
    }
}
