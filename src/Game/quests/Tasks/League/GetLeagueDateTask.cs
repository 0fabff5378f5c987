/*
 * Looks up a league in the football database and copies one of its phase dates, chosen by key,
 * into the date parameter. OnValidate replaces null parameters first, so OnExecute can read them
 * directly. A missing manager, database, league or key ends in the same warning, and the task
 * still ends with EndAction(true).
 */
using Managers;
using Quarn.Utilities.Reward;

namespace QuestSystem.Tasks;

/// <summary>Writes one of the named dates of a league's season; a league or key without an entry leaves the output alone.</summary>
public sealed class GetLeagueDateTask : QuestActionTask
{
    public BBParameter<string> leagueId = new("");
    public BBParameter<string> dateKey = new("");
    public BBParameter<DateTime> date = new();

    /// <summary>
    /// The null checks let this text be built even before OnValidate has replaced null parameters.
    /// </summary>
    public string DisplayText =>
        string.Format(CultureInfo.InvariantCulture, "League : <i>{0}</i> <i>{1}</i>  <i>{2}</i>", leagueId?.Value, dateKey?.Value, date?.Value);

    protected override string? OnValidate()
    {
        leagueId ??= new BBParameter<string>("");
        dateKey ??= new BBParameter<string>("");
        date ??= new BBParameter<DateTime>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        string league = leagueId.Value ?? "";
        string key = dateKey.Value ?? "";
        var found = ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.GetLeague(league);
        if (found?.PhaseDates is { } dates && dates.TryGetValue(key, out var named))
            date.Value = named;
        else
            LogChannel.Warning("QuestSystem", $"{Kind} in {BoundGraph.Describe()}: the league \"{league}\" has no date \"{key}\"; the date is left as it was.");
        EndAction(true);
    }
}
