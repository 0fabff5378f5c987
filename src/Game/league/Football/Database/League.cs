using Managers;
using Quarn.Utilities.Reward;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>
/// A league of one country and level: its teams, the season machine's phase and dates, the season's results and
/// table, and the player's statistics in it. Every change is written back with <see cref="Save"/>.
/// </summary>
public sealed class League : ISaveChecked
{
    private Sprite? logo;

    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string? LogoFile { get; set; }

    public CountryCode Country { get; set; }

    /// <summary>The league's level in its country, 1 the top.</summary>
    public int Order { get; set; }

    public List<string> TeamIds { get; set; } = [];

    public string? CurrentPhase { get; set; }

    public DateTime LastPlayerKickOff { get; set; }

    public Dictionary<string, DateTime>? PhaseDates { get; set; }

    public LeagueConfig Config { get; set; } = new();

    public LeagueHistory? History { get; set; }

    public StandingsSnapshot? Standings { get; set; }

    public MatchRecordStats? PlayerStats { get; set; }

    /// <summary>Set once the season's champion has been crowned, so a reload during the season's end crowns nobody again.</summary>
    public bool ChampionAnnounced { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        var teams = TeamIds.ToHashSet(StringComparer.Ordinal);
        if (teams.Count != TeamIds.Count)
            check.Fail(nameof(TeamIds), "lists a team twice");
        if (Standings is { } standings)
            check.AllKnown(standings.Rows.Keys, teams.Contains, $"{nameof(Standings)}.{nameof(StandingsSnapshot.Rows)}", "team of this league");
        foreach (var (season, results) in History?.Seasons ?? [])
        {
            foreach (var (round, day) in results?.Rounds ?? [])
            {
                string at = $"{nameof(History)}.{nameof(LeagueHistory.Seasons)}[{season}].{nameof(SeasonResults.Rounds)}[{round}]";
                foreach (var match in day?.Matches ?? [])
                {
                    check.Known(match?.HomeTeamId, teams.Contains, at, "team of this league");
                    check.Known(match?.AwayTeamId, teams.Contains, at, "team of this league");
                }
            }
        }
    }

    /// <summary>Rounds of one half season: one team fewer than there are when even; as many as teams when odd (a bye each round).</summary>
    public int GetRoundCount() => TeamIds.Count % 2 == 0 ? TeamIds.Count - 1 : TeamIds.Count;

    /// <summary>The first day of the start month in the year of <paramref name="date"/>, or of the next year once that month has come.</summary>
    public DateTime GetNextSeasonStart(DateTime date) =>
        new(date.Month < Config.StartMonth ? date.Year : date.Year + 1, Math.Clamp(Config.StartMonth, 1, 12), 1);

    /// <summary>The league's teams in list order; an id the team database does not hold is left out and logged.</summary>
    public List<Team> GetTeams()
    {
        var teams = new List<Team>();
        var database = ServiceLocator.Get<IFootballManager>()?.Database?.Teams;
        if (database is null)
            return teams;
        foreach (string id in TeamIds)
        {
            if (database.GetTeam(id) is { } team)
                teams.Add(team);
        }

        return teams;
    }

    /// <summary>The league's own picture; else a badge drawn from its country's flag and its level; else the default.</summary>
    public Sprite? GetLogo() => logo ??= FootballImages.LookupOwn(LogoFile) ?? LeagueBadgeArt.Draw(this) ?? FootballImages.Lookup(null, FootballImages.DefaultLeagueLogo);

    /// <summary>Every club's goals of the table split over its footballers, club by club; empty before the first result.</summary>
    public List<ScorerEntry> GetScorerEntries()
    {
        var entries = new List<ScorerEntry>();
        if (Standings?.Rows is not { Count: > 0 } rows)
            return entries;
        foreach (var team in GetTeams())
        {
            if (rows.TryGetValue(team.Id, out var row))
                entries.AddRange(team.DistributeGoals(row.Goals.GoalsFor));
        }

        return entries;
    }

    /// <summary>The scorers with goals, most first (equal goals keep their order); all of them for a count of -1.</summary>
    public static List<ScorerEntry> GetTopScorers(IEnumerable<ScorerEntry> teamResults, int count)
    {
        ArgumentNullException.ThrowIfNull(teamResults);
        var scorers = teamResults.Where(s => s.Goals > 0).OrderByDescending(s => s.Goals).ToList();
        return count == -1 || scorers.Count < count ? scorers : scorers.GetRange(0, Math.Max(count, 0));
    }

    public void ResetSeason()
    {
        Standings = null;
        History = null;
        PlayerStats = null;
        LastPlayerKickOff = DateTime.MinValue;
        ChampionAnnounced = false;
        Save();
    }

    /// <summary>Hands the league database back to the data manager; the records are shared, so any league's change is kept.</summary>
    public void Save()
    {
        if (ServiceLocator.Get<IDataManager>() is not { } data)
            return;
        if (data.GetContainer(nameof(LeagueCollection)) is null)
        {
            LogChannel.Error("FootballSystem", $"League {Id} not saved: no career's leagues are loaded.");
            return;
        }

        if (data.GetData<LeagueDatabase>(nameof(LeagueCollection)) is { } leagues)
            data.UpdateData(leagues);
    }
}
