using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>Applies every stat change rule up to the current game time, so the ticks due so far land now.</summary>
public sealed class ApplyStatRulesTask : QuestActionTask
{
    protected override void OnExecute()
    {
        if (PlayerStats.Rules() is { } rules && ServiceLocator.Get<ITimeManager>() is { } time)
        {
            var now = time.GetCurrentTime();
            foreach (var handler in rules.Handlers)
                handler.Ticker.CountTicks(now);
        }

        EndAction(true);
    }
}
