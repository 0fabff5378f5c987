/*
 * Turns two time specs into the show-from and show-until dates of a news flash, then gives the
 * flash to the news service. A missing flash or service is logged as an error and nothing is
 * scheduled, but the action ends with success so the quest goes on.
 */
using Managers;
using Quarn.PhoneSystem;

namespace QuestSystem.Tasks;

/// <summary>Dates a news flash from its two time specs and hands it to the phone's news service.</summary>
public sealed class NewsTask : QuestActionTask
{
    private const string Channel = "QuestSystem";

    public BBParameter<QuestTimeSpec?> expiry = new();
    public BBParameter<NewsFlashRecord?> news = new();
    public BBParameter<QuestTimeSpec?> schedule = new();

    protected override string? OnValidate()
    {
        expiry ??= new BBParameter<QuestTimeSpec?>();
        schedule ??= new BBParameter<QuestTimeSpec?>();
        news ??= new BBParameter<NewsFlashRecord?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        // The flash is checked before the service because the second error message reads its
        // title.
        if (news.Value is not { } record)
            LogChannel.Error(Channel, "NewsTask: no news flash to schedule in " + BoundGraph.Describe());
        else if (ServiceLocator.Get<INewsFlashManager>() is not { } flashes)
            LogChannel.Error(Channel, "NewsTask: INewsFlashManager not registered in ServiceLocator; the flash " + record.TitleTerm + " is not scheduled.");
        else
        {
            // A null spec is replaced by an empty one, so Compute runs for both dates. Both are
            // set before Schedule receives the record.
            record.ShowFrom = (schedule.Value ?? new QuestTimeSpec()).Compute();
            record.ShowUntil = (expiry.Value ?? new QuestTimeSpec()).Compute();
            flashes.Schedule(record);
            LogChannel.Info(Channel, "NewsTask: Applying data to NewsFlashCanvas with scheduled date: " + record.ShowFrom + " and expiration date: " + record.ShowUntil);
        }

        EndAction(true);
    }
}
