/*
 * Builds match plans over the loaded database and reports two figures lines, one from plans alone
 * and one from matches played out. Run opens a fresh career, seeds the shared random source and
 * hands the same loader and database to both stages. FixtureFigures only counts the goal minutes
 * in each plan, while MatchFigures also plays each plan through the engine and reads the result
 * from the simulation's statistics. Run is an iterator, so the engine is set up and the matches
 * are played only once the caller asks for the second line.
 */
using System.Globalization;
using Engine.Loop;
using Engine.Maths;
using FootbalSystem.MatchEngine;
using FootballSystem.Database;
using Managers;
using util.DialogSystem;

namespace Bench;

/// <summary>
/// How the results read over the shipped tables: 100,000 league fixtures planned as the league plays them (every pairing
/// of every league in turn), their goals, results, common scorelines and goal minutes; then full matches of the player
/// at a club of each league in turn through the real match engine service with his moments simulated: goals, common
/// scorelines, halves and early goals, his side's goals and wins beside its planned ones, and the share of shots that score.
/// </summary>
internal static class ResultBenchmarks
{
    private const int Fixtures = 100_000;
    private const int Matches = 100_000;
    private const float Frame = 1f / 60f;

    public static IEnumerable<string> Run()
    {
        BenchRoot.Fresh("touchline-bench-results");
        using var loop = new EngineLoop();
        var football = BenchCareer.OpenWithFootball(loop);
        // Seeded after the career is opened, so random draws made while opening it do not shift
        // the sequence the figures start from.
        GlobalRandom.Seed(2027);
        var database = football.Database!;
        var loader = new MatchConfigLoader();
        yield return FixtureFigures(database, loader);

        DialogueGraphKinds.RegisterAll();
        var dialogue = new DialogManager();
        dialogue.Initialize();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        engine.Initialize();
        // Logging is silenced while the matches run, and the earlier setting is put back when the
        // caller asks for the item after the match line.
        bool logging = Engine.Diagnostics.Log.Current.Enabled;
        Engine.Diagnostics.Log.Current.Enabled = false;
        yield return MatchFigures(engine, loader, database);
        Engine.Diagnostics.Log.Current.Enabled = logging;
    }

    private static string FixtureFigures(FootballDatabase database, MatchConfigLoader loader)
    {
        var pairings = new List<(FootballSystem.Team Home, FootballSystem.Team Away)>();
        foreach (var league in database.Leagues.Leagues)
        {
            // OfType drops the nulls, so a team id without a team is left out.
            var teams = league.TeamIds.Select(database.Teams.GetTeam).OfType<FootballSystem.Team>().ToList();
            // Pairings are ordered, each club at home to each other one: 20 clubs give 20 × 19 =
            // 380.
            foreach (var home in teams)
                pairings.AddRange(teams.Where(away => away != home).Select(away => (home, away)));
        }

        var scorelines = new Dictionary<(int Home, int Away), int>();
        long goals = 0, draws = 0, homeWins = 0, early = 0, secondHalf = 0, late = 0;
        for (int i = 0; i < Fixtures; i++)
        {
            // Wraps round the list: with 3,000 pairings each is planned 33 times and the first
            // 1,000 once more. An empty list would throw here.
            var (home, away) = pairings[i % pairings.Count];
            var plan = loader.BuildPlan(home, away, "");
            // With the home club passed first, the plan's player goals are read as the home goals.
            int h = plan.PlayerGoalMinutes.Count, a = plan.OpponentGoalMinutes.Count;
            goals += h + a;
            draws += h == a ? 1 : 0;
            homeWins += h > a ? 1 : 0;
            scorelines[(h, a)] = scorelines.GetValueOrDefault((h, a)) + 1;
            foreach (float minute in plan.PlayerGoalMinutes.Concat(plan.OpponentGoalMinutes))
            {
                // The bands overlap and their bounds are strict: a goal at 80 counts both after
                // half time and as late, one at exactly 45 in neither.
                early += minute < 4f ? 1 : 0;
                secondHalf += minute > 45f ? 1 : 0;
                late += minute > 75f ? 1 : 0;
            }
        }

        string Share(long count, long of) => (count * 100.0 / of).ToString("F1", CultureInfo.InvariantCulture) + "%";
        string Of((int Home, int Away) score) => Share(scorelines.GetValueOrDefault(score), Fixtures);
        var top = scorelines.OrderByDescending(s => s.Value).Take(5).Select(s => $"{s.Key.Home}-{s.Key.Away} {Share(s.Value, Fixtures)}");
        return $"results, {Fixtures:N0} league fixtures ({pairings.Count:N0} pairings of {database.Leagues.Leagues.Count} leagues): "
            + $"{goals / (double)Fixtures:F2} goals a match, home wins {Share(homeWins, Fixtures)}, draws {Share(draws, Fixtures)}, "
            + $"away wins {Share(Fixtures - homeWins - draws, Fixtures)}; 0-0 {Of((0, 0))}, 1-0 {Of((1, 0))}, 1-1 {Of((1, 1))}; "
            + $"most common {string.Join(", ", top)}; goals in minutes 1-3 {Share(early, goals)}, after half time {Share(secondHalf, goals)}, "
            + $"after the 75th {Share(late, goals)}";
    }

    private static string MatchFigures(MatchEngineManager engine, MatchConfigLoader loader, FootballDatabase database)
    {
        // A league needs two clubs, since the opponent pick below would give a lone club itself.
        var leagues = database.Leagues.Leagues.Select(l => l.TeamIds.Select(database.Teams.GetTeam).OfType<FootballSystem.Team>().ToList())
            .Where(clubs => clubs.Count > 1).ToList();
        var scorelines = new Dictionary<(int Home, int Away), int>();
        long planWins = 0, wins = 0, planned = 0, sideGoals = 0, goals = 0, shots = 0, onTarget = 0, momentGoals = 0;
        long secondHalf = 0, early = 0;
        MatchSimulation? running = null;
        // Runs as each goal is scored, because the half and minute must be read at that moment;
        // goals of both sides count.
        void Count(TeamSide side, bool byPlayer)
        {
            secondHalf += running!.Info.Half == MatchHalf.SecondHalf ? 1 : 0;
            early += running.Context.Stats.Minute < 4f ? 1 : 0;
        }

        for (int i = 0; i < Matches; i++)
        {
            var clubs = leagues[i % leagues.Count];
            int at = GlobalRandom.Range(0, clubs.Count);
            var player = clubs[at];
            // Steps 1 to Count - 1 places on from the player's club, so it never meets itself: of
            // 20 clubs, index 18 leads to 19 or 0 to 17.
            var opponent = clubs[(at + 1 + GlobalRandom.Range(0, clubs.Count - 1)) % clubs.Count];
            // The side flips after each full round of leagues: with 10, matches 0-9 are at home
            // and 10-19 away, so each league gets both.
            var side = (i / leagues.Count % 2) == 0 ? TeamSide.Home : TeamSide.Away;
            var plan = side == TeamSide.Home ? loader.BuildPlan(player, opponent, player.Id) : loader.BuildPlan(opponent, player, player.Id);
            planWins += plan.PlannedPlayerGoals() > plan.OpponentGoalMinutes.Count ? 1 : 0;
            planned += plan.PlannedPlayerGoals();
            BenchCareer.PlayMatch(engine, new MatchSetup { PlayerSide = side, Team = opponent, Plan = plan }, Frame, simulation =>
            {
                // Set before subscribing, since Count reads it on the first goal; the totals below
                // read it again after the match.
                running = simulation;
                simulation.GoalScored += Count;
            });
            var stats = running!.Context.Stats;
            var other = side == TeamSide.Home ? TeamSide.Away : TeamSide.Home;
            int mine = stats.GetGoals(side), theirs = stats.GetGoals(other);
            wins += mine > theirs ? 1 : 0;
            sideGoals += mine;
            goals += mine + theirs;
            momentGoals += stats.Performance.Goals;
            // Turned into home-away order: a 2-1 win for his side away is stored as 1-2, so 1-0
            // means a home win.
            var score = side == TeamSide.Home ? (mine, theirs) : (theirs, mine);
            scorelines[score] = scorelines.GetValueOrDefault(score) + 1;
            foreach (var team in new[] { side, other })
            {
                shots += stats.GetTeamStats(team).Shots;
                onTarget += stats.GetTeamStats(team).ShotsOnTarget;
            }
        }

        string Share(long count, long of) => (count * 100.0 / of).ToString("F1", CultureInfo.InvariantCulture) + "%";
        string Of((int Home, int Away) score) => Share(scorelines.GetValueOrDefault(score), Matches);
        // The bracketed ranges are fixed text to compare by eye; nothing here tests the figures
        // against them.
        return $"results, {Matches:N0} full matches of the player at a club of each league in turn against another of it, with his moments simulated: "
            + $"{goals / (double)Matches:F2} goals a match (2.5-2.9), 0-0 {Of((0, 0))} (6-9%), 1-0 {Of((1, 0))} (8-12%), 1-1 {Of((1, 1))} (10-14%); "
            + $"goals after half time {Share(secondHalf, goals)} (53-60%), in minutes 1-3 {Share(early, goals)}; "
            + $"his side {sideGoals / (double)Matches:F2} goals a match beside {planned / (double)Matches:F2} planned (within 0.1), "
            + $"{momentGoals / (double)Matches:F2} of them his; "
            + $"his side wins {Share(wins, Matches)} (planned: {Share(planWins, Matches)}); "
            + $"{shots / (double)Matches:F1} shots a match, {onTarget / (double)Matches:F1} on target: {Share(goals, shots)} of shots score, "
            + $"{Share(goals, onTarget)} of shots on target";
    }
}
