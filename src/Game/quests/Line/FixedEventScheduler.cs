using Managers;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.Generators.RunnerGenerator;
using TimeSystem;

namespace QuestSystem.Generators.QuestLineGenerator.Controller;

/// <summary>
/// Starts the fixed events' quests at the first day change on or after their dates: a one-off event once per career, a
/// yearly one once a year (once, however many years a skip passes), unless it is still running from the year before.
/// </summary>
public sealed class FixedEventScheduler(QuestLineCatalog catalog, QuestRunnerGenerator runners) : ITimeChangeListener
{
    public const string Container = "QuestSystem";
    public const string LastDateKey = "LastFixedEventDate";

    private IDataContainerManager? containers;
    private ITimeManager? time;

    public void Start()
    {
        containers = ServiceLocator.Get<IDataContainerManager>();
        time = ServiceLocator.Get<ITimeManager>();
        time?.Subscribe(this, TimeChangeTypes.Day, listenAbove: true);
    }

    public void Stop()
    {
        time?.Unsubscribe(this);
        time = null;
    }

    public void OnTimeChanged(DateTime time)
    {
        var last = containers?.GetDateTime(Container, LastDateKey, DateTime.MinValue) ?? DateTime.MinValue;
        foreach (var entry in catalog.fixedEvents ?? [])
        {
            if (entry is null)
                continue;
            if (!entry.FallsBetween(last, time))
                continue;
            if (entry.yearly && runners.Progress()?.IsActive(entry.groupId, entry.questId) == true)
                continue;
            runners.StartRunner(entry.groupId, entry.questId, null, null, 0);
        }

        containers?.Set(Container, LastDateKey, time.Date);
    }
}
