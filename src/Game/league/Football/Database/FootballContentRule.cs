/*
 * Reads the four seed tables and, once all of them are readable, runs the name, team, league and
 * nation checks in turn. Problems are reported to the ContentCheck and the run carries on, so one
 * pass can list many. The id sets built by Unique are passed to CheckTeams, which resolves squad
 * and coach references against them. The lookups live only inside the method that fills them, so
 * nothing carries over from one run to the next.
 */
using FootballSystem;
using FootballSystem.Database;
using IntroSelectionSystem;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using TimeSystem;
using Res = Engine.Resources.Resources;

namespace GameContent;

/// <summary>
/// The football world's seed tables read as the game reads them and agree with each other: unique ids and names, every league's
/// teams, every squad's footballers and every club's coach exist, every team plays in one league of 2 to 31 teams;
/// every nation the onboarding offers has a league, a name list and a flag, every country a name in every text table;
/// and each league's first season begins within three weeks of a new career's start.
/// </summary>
internal sealed class FootballContentRule : IContentRule
{
    /// <summary>
    /// The seed paths carry no extension because the game loads them as resources; the content
    /// check reads files, so ".json" is added here.
    /// </summary>
    private const string TeamFile = TeamCollection.SeedPath + ".json";
    private const string LeagueFile = LeagueCollection.SeedPath + ".json";
    private const string CoachFile = CoachCollection.SeedPath + ".json";
    private const string PlayerFile = FootballerCollection.SeedPath + ".json";
    private const string FlagFile = FlagArt.DesignsPath + ".json";
    private const int MinTeams = 2;
    private const int MaxTeams = 31;
    private const int FirstSeasonWithinDays = 21;

    /// <summary>The nations the onboarding lists: every country but Poland.</summary>
    public static IEnumerable<CountryCode> OfferedNations => Enum.GetValues<CountryCode>().Where(c => c != CountryCode.PL);

    /// <summary>
    /// The path has no extension; CheckNations appends ".txt" before it looks for the file.
    /// </summary>
    public static string NameListPath(CountryCode code) => "data/names/" + code;

    public string Name => "football world";

    void IContentRule.Check(ContentCheck check) => Check(check);

    /// <summary>
    /// All four tables are read before the null test, so several unreadable tables are reported in
    /// one run. The cross-checks need every table, hence the early return.
    /// </summary>
    public static void Check(ContentCheck check)
    {
        var teams = Read<TeamDatabase>(check, TeamFile);
        var leagues = Read<LeagueDatabase>(check, LeagueFile);
        var coaches = Read<CoachDatabase>(check, CoachFile);
        var footballers = Read<FootballerDatabase>(check, PlayerFile);
        if (teams is null || leagues is null || coaches is null || footballers is null)
            return;
        var footballerIds = Unique(check, PlayerFile, footballers.Footballers.Select(f => f.Id), "footballer");
        var coachIds = Unique(check, CoachFile, coaches.Coaches.Select(c => c.Id), "coach");
        Unique(check, LeagueFile, leagues.Leagues.Select(l => l.Id), "league");
        CheckNames(check, footballers, coaches);
        CheckTeams(check, teams, footballerIds, coachIds);
        CheckLeagues(check, leagues, teams);
        CheckNations(check, leagues);
    }

    /// <summary>
    /// Null means the table cannot be used. When the check has no token for the file, this method
    /// adds no report of its own.
    /// </summary>
    private static T? Read<T>(ContentCheck check, string file) where T : class
    {
        if (check.Json(file) is not { } token)
            return null;
        try
        {
            // The same settings as the game's own seed loading, so a table that passes here also
            // reads there. A JSON null deserializes to null and goes on to Missing.
            return token.ToObject<T>(JsonSerializer.Create(Res.DataAssetSettings)) ?? Missing<T>(check, file);
        }
        catch (JsonException e)
        {
            check.Report(file, "", $"The table does not read as {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Returns null after reporting, so that Read can use it as the right side of its ??
    /// expression.
    /// </summary>
    private static T? Missing<T>(ContentCheck check, string file) where T : class
    {
        check.Report(file, "", "The table is empty.");
        return null;
    }

    /// <summary>
    /// Gives back the distinct ids, compared ordinally, so "C1" and "c1" are two ids. Blank ids are
    /// reported and kept out of the set, and so no reference can resolve to one.
    /// </summary>
    private static HashSet<string> Unique(ContentCheck check, string file, IEnumerable<string> ids, string what)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string id in ids)
        {
            if (string.IsNullOrWhiteSpace(id))
                check.Report(file, "", $"A {what} has no id.");
            else if (!seen.Add(id))
                check.Report(file, id, $"The {what} id {id} is used twice; only the first counts.");
        }

        return seen;
    }

    // Two people of one name read as one in the tables, the top scorers and the news.
    private static void CheckNames(ContentCheck check, FootballerDatabase footballers, CoachDatabase coaches)
    {
        // Maps each name to the first id that bears it. Footballers and coaches share the map,
        // with footballers first, so a coach named like a footballer is reported against the coach
        // file.
        var named = new Dictionary<string, string>(StringComparer.Ordinal);
        var people = footballers.Footballers.Select(f => (File: PlayerFile, f.Id, f.Name)).Concat(coaches.Coaches.Select(c => (File: CoachFile, c.Id, c.Name)));
        foreach (var (file, id, name) in people)
        {
            if (!named.TryAdd(name, id))
                check.Report(file, id, $"The name \"{name}\" is {named[name]}'s already.");
        }
    }

    private static void CheckTeams(ContentCheck check, TeamDatabase teams, HashSet<string> footballerIds, HashSet<string> coachIds)
    {
        // Maps each footballer to the first team that lists him. If teams A and B both list f1,
        // the report falls on B and names A; two shirts for f1 within A are caught as well.
        var signed = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, team) in teams.Teams)
        {
            if (team.Id != key)
                check.Report(TeamFile, key, $"The team is listed under \"{key}\" but its id is \"{team.Id}\".");
            // The null test comes first because a team may have no coach id; that is reported like
            // an unknown one.
            if (team.CoachId is null || !coachIds.Contains(team.CoachId))
                check.Report(TeamFile, key, $"The coach \"{team.CoachId}\" is not in {CoachFile}.");
            if (team.ContractOffer.Salary <= 0 || team.ContractOffer.ContractYears <= 0)
                check.Report(TeamFile, key, "The contract offer pays no salary or runs for no year.");
            if (team.ShirtNumbers.Count == 0)
                check.Report(TeamFile, key, "The squad has no footballers.");
            foreach (var (number, footballer) in team.ShirtNumbers)
            {
                // Only footballers that exist are entered in the map, so an unknown id is reported
                // as unknown each time and not as signed twice.
                if (!footballerIds.Contains(footballer))
                    check.Report(TeamFile, key, $"Shirt {number} names the footballer \"{footballer}\", who is not in {PlayerFile}.");
                else if (!signed.TryAdd(footballer, key))
                    check.Report(TeamFile, key, $"The footballer \"{footballer}\" plays for {signed[footballer]} already.");
            }
        }
    }

    private static void CheckLeagues(ContentCheck check, LeagueDatabase leagues, TeamDatabase teams)
    {
        // Maps each team to the first league that lists it; the last loop reads it to find teams
        // no league has claimed.
        var placed = new Dictionary<string, string>(StringComparer.Ordinal);
        // A country and an order together make one level, so two countries may both have a league
        // of order 1.
        var levels = new HashSet<(CountryCode, int)>();
        foreach (var league in leagues.Leagues)
        {
            // Both limits are allowed: 2 and 31 teams pass, 1 and 32 are reported.
            if (league.TeamIds.Count is < MinTeams or > MaxTeams)
                check.Report(LeagueFile, league.Id, $"The league has {league.TeamIds.Count} teams; a season needs {MinTeams} to {MaxTeams}.");
            if (!levels.Add((league.Country, league.Order)))
                check.Report(LeagueFile, league.Id, $"{league.Country} has two leagues of order {league.Order}; the league service finds one per level.");
            // The season start is worked out only after the month and break have passed, so it is
            // not asked for with a month such as 13. A wait of exactly 21 days is accepted.
            if (league.Config.StartMonth is < 1 or > 12 || league.Config.HalfBreakWeeks < 0)
                check.Report(LeagueFile, league.Id, "The season config needs a start month of 1 to 12 and a break of 0 weeks or more.");
            else if ((league.GetNextSeasonStart(TimeManager.GetGameStartDate()) - TimeManager.GetGameStartDate()).TotalDays > FirstSeasonWithinDays)
                check.Report(LeagueFile, league.Id, $"A new career would wait more than {FirstSeasonWithinDays} days for the league's first season.");
            foreach (string id in league.TeamIds)
            {
                // A team missing from the team table is not placed. A team listed twice in one
                // league is reported too, with that league named as its place.
                if (!teams.Teams.ContainsKey(id))
                    check.Report(LeagueFile, league.Id, $"The team \"{id}\" is not in {TeamFile}.");
                else if (!placed.TryAdd(id, league.Id))
                    check.Report(LeagueFile, league.Id, $"The team \"{id}\" plays in {placed[id]} already.");
            }
        }

        // Runs after all leagues have been walked, since only then is it known that a team was
        // left out.
        foreach (string id in teams.Teams.Keys.Where(id => !placed.ContainsKey(id)))
            check.Report(TeamFile, id, "The team plays in no league.");
    }

    /// <summary>
    /// Null stands for three cases the caller reports alike: no flag object, no entry for the
    /// country, or an entry that does not convert.
    /// </summary>
    private static FlagDesign? FlagDesignOf(JObject? flags, CountryCode code)
    {
        try
        {
            return flags?[code.ToString()]?.ToObject<FlagDesign>();
        }
        catch (JsonException)
        {
            return null; // a field of the wrong kind: reported as no design
        }
    }

    private static void CheckNations(ContentCheck check, LeagueDatabase leagues)
    {
        foreach (var code in OfferedNations)
        {
            if (!leagues.Leagues.Any(l => l.Country == code))
                check.Report(LeagueFile, code.ToString(), "The onboarding offers this nation, but it has no league.");
            string names = NameListPath(code) + ".txt";
            // Existence is tested first because File.ReadLines throws on a missing file. Lines of
            // blanks do not count, so a file of empty lines is reported as empty.
            if (!check.Exists(names) || !File.ReadLines(Path.Combine(check.ContentRoot, names)).Any(l => l.Trim().Length > 0))
                check.Report(names, "", $"The name list of {code} is missing or empty.");
        }

        // If the file's root is not an object this is null, and each country is then reported as
        // having no design.
        var flags = check.Json(FlagFile) as JObject;
        // Flags and names are checked for all countries, not just the offered nations, so Poland
        // is included here.
        foreach (var code in Enum.GetValues<CountryCode>())
        {
            if (FlagDesignOf(flags, code) is not { } design)
                check.Report(FlagFile, code.ToString(), "The country has no flag design, or one that is not a design.");
            else if (FlagArt.Problem(design) is { } problem)
                check.Report(FlagFile, code.ToString(), problem);
        }

        foreach (string table in check.JsonFiles(Localization.TablesFolder))
        {
            // A table whose root is not an object is passed over, as it has no keys to look up.
            if (check.Json(table) is not JObject texts)
                continue;
            foreach (var code in Enum.GetValues<CountryCode>())
            {
                string key = "Common/" + NationCatalog.GetName(code);
                if (texts[key] is null)
                    check.Report(table, key, $"There is no name for the country {code}.");
            }
        }
    }
}
