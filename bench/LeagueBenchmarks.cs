using System.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace Bench;

using League = FootballSystem.Database.League;

/// <summary>
/// Full seasons headless over the shipped football tables: every seeded league planned, its fixtures drawn, every
/// fixture's result simulated through the match engine's plan, the table kept day by day, the top scorers and the
/// final table read. Then leagues of 6 to 30 clubs, to show how a season's cost grows with its size.
/// </summary>
internal static class LeagueBenchmarks
{
    private const int Rounds = 20;

    public static IEnumerable<string> Run()
    {
        BenchRoot.Fresh("touchline-bench-league");
        using var loop = new EngineLoop();
        var football = BenchCareer.OpenWithFootball(loop);
        var clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(clock);
        clock.Initialize();
        BenchCareer.Finish(loop, clock.LoadAsync());
        clock.StopClock();
        var guard = new object();
        DataManager.SuspendSaving(guard); // the day changes of the skips would write the career; the bench times the league alone
        GlobalRandom.Seed(2026);
        var seeded = football.Database!.Leagues.Leagues;
        string json = Newtonsoft.Json.JsonConvert.SerializeObject(seeded);

        Season(clock, Fresh(json)); // warm-up
        var times = new List<double>();
        SeasonResult last = default;
        for (int i = 0; i < Rounds; i++)
        {
            last = Season(clock, Fresh(json));
            times.Add(last.Ms);
        }

        times.Sort();
        yield return $"league seasons, all {seeded.Count} seeded leagues ({seeded.Sum(l => l.TeamIds.Count)} clubs, {last.Matches:N0} matches, "
            + $"{last.Scorers:N0} scorers) from the plan to the final table in one skip: median {times[Rounds / 2]:F1} ms, best {times[0]:F1} ms, "
            + $"{last.Bytes / 1024.0 / 1024.0:F1} MiB allocated; {last.Ms * 1000 / last.Matches:F1} µs a match";
        foreach (string line in Scaling(clock, football.Database))
            yield return line;
        DataManager.ResumeSaving(guard);
    }

    private static List<League> Fresh(string json) => Newtonsoft.Json.JsonConvert.DeserializeObject<List<League>>(json)!;

    // One season of every league: runners made at the game's start (plan and fixtures), one skip past the end.
    private static SeasonResult Season(TimeManager clock, List<League> leagues)
    {
        clock.SetTime(TimeManager.GetGameStartDate());
        var manager = new LeagueManager();
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        manager.StartRunners(leagues);
        // Past the end date and the round that ends on it (its last kick-off may fall after the date).
        var end = leagues.Max(l => l.PhaseDates!["End"]).AddDays(3);
        clock.SetTime(end);
        int matches = 0, scorers = 0;
        foreach (var runner in manager.Runners)
        {
            runner.Advance();
            var table = runner.League.Standings!.GetTableOrder();
            matches += table.Sum(r => r.Value.Played) / 2;
            scorers += League.GetTopScorers(runner.League.GetScorerEntries(), 10).Count;
        }

        watch.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        manager.Stop();
        return new SeasonResult(watch.Elapsed.TotalMilliseconds, bytes, matches, scorers);
    }

    // Leagues of growing size drawn from the career's clubs: the time a season takes, and per match.
    private static IEnumerable<string> Scaling(TimeManager clock, FootballDatabase database)
    {
        var clubs = database.Teams.Teams.Keys.ToList();
        foreach (int size in new[] { 6, 10, 14, 18, 22, 26, 30 })
        {
            var times = new List<double>();
            int matches = 0;
            for (int i = 0; i < Rounds; i++)
            {
                var league = new League { Id = $"bench_{size}", Name = "Bench", Order = 1, TeamIds = clubs.GetRange(i * 3 % (clubs.Count - size), size), Config = new LeagueConfig(6, 8) };
                var result = Season(clock, [league]);
                times.Add(result.Ms);
                matches = result.Matches;
            }

            times.Sort();
            double median = times[Rounds / 2];
            yield return $"league season of {size} clubs ({matches} matches): median {median:F2} ms, {median * 1000 / matches:F1} µs a match, {median * 1000 / size:F0} µs a club";
        }
    }

    private readonly record struct SeasonResult(double Ms, long Bytes, int Matches, int Scorers);
}
