/*
 * Checks how the match outcome table is read from its JSON asset and whether the shipped table
 * gives believable league results. Load writes a text as the asset in a temporary content folder
 * and returns the table with the log, for the tests of authored and refused files. The shipped
 * table is tested by building 3000 plans from a fixed seed and measuring the shares of their
 * scores. The shared table is a static slot that keeps its first load, so it is cleared before and
 * after use.
 */
using Engine.Diagnostics;
using Engine.Maths;
using FootbalSystem.MatchEngine;
using FootballSystem.Database;
using Newtonsoft.Json;

namespace Game.Tests.Match;

public sealed class OutcomeTableTests
{
    /// <summary>
    /// One tier that is always won and one scoreline leave 4-3 as the only possible result,
    /// whatever is drawn.
    /// </summary>
    private const string OneTier = """
        {"Table":{"Tiers":[{"MaxPowerDifference":10,"Win":1,"Draw":0,"Lose":0}],
        "WinScorelines":{"Groups":[{"MaxPowerDifference":10,"Scorelines":[{"StrongerGoals":4,"WeakerGoals":3}]}]}}}
        """;

    [Fact]
    public void AnAuthoredTableStandsAloneWithoutTheBuiltInEntries()
    {
        var table = Load(OneTier, out var log);

        Assert.Single(table.Tiers);
        Assert.Equal(new Scoreline(4, 3), table.Resolve(3f));
        // A difference of 40 lies beyond the only tier's limit of 10 and must still resolve from
        // that tier. Built-in entries mixed into the table would show up here.
        Assert.Equal(new Scoreline(4, 3), table.Resolve(40f));
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
    }

    // A file that cannot give a table: the built-in one plays and the log names the asset.
    [Theory]
    [InlineData("""{"Table":{"Tiers":[]}}""")]
    [InlineData("""{"Table":{"Tiers":[{"MaxPowerDif""")]
    [InlineData("[1, 2]")]
    [InlineData(null)]
    public void ARefusedTableLogsItsNameAndTheBuiltInOnePlays(string? text)
    {
        var table = Load(text, out var log);

        Assert.Equal(MatchOutcomeTable.CreateDefault().Tiers.Select(t => t.MaxPowerDifference), table.Tiers.Select(t => t.MaxPowerDifference));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(MatchOutcomeTableAsset.ResourceName, StringComparison.Ordinal));
    }

    [Fact]
    public void TheShippedTableGivesLeagueResultsThatReadLikeFootball()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        MatchOutcomeTableAsset.Shared = null!;
        var loader = new MatchConfigLoader { OutcomeTable = MatchOutcomeTableAsset.Shared };
        // The loader already holds the table, so the slot can be emptied at once and nothing
        // carries over to other tests.
        MatchOutcomeTableAsset.Shared = null!;
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level >= LogLevel.Warning);
        string data = Path.Combine(Engine.Resources.Resources.ContentRoot, "data");
        var teams = JsonConvert.DeserializeObject<TeamDatabase>(File.ReadAllText(Path.Combine(data, "team.json")))!.Teams;
        var leagues = JsonConvert.DeserializeObject<LeagueDatabase>(File.ReadAllText(Path.Combine(data, "league.json")))!.Leagues;
        // Both orders of two teams are included, so each team of a league meets every other at
        // home and away.
        var pairings = leagues.SelectMany(l => l.TeamIds.SelectMany(h => l.TeamIds.Where(a => a != h).Select(a => (Home: teams[h], Away: teams[a])))).ToList();
        // The fixed seed makes the draws repeatable, so the ranges below do not fail by chance
        // from run to run.
        GlobalRandom.Seed(7);

        const int fixtures = 3000;
        var scores = new List<(int Home, int Away)>();
        var minutes = new List<float>();
        for (int i = 0; i < fixtures; i++)
        {
            // Steps of 7 spread the fixtures over the list and the remainder wraps at its end:
            // with 380 pairings, fixture 55 takes index 385 % 380 = 5.
            var (home, away) = pairings[(i * 7) % pairings.Count];
            var plan = loader.BuildPlan(home, away, "");
            scores.Add((plan.PlayerGoalMinutes.Count, plan.OpponentGoalMinutes.Count));
            minutes.AddRange(plan.PlayerGoalMinutes.Concat(plan.OpponentGoalMinutes));
        }

        double Share(Func<(int Home, int Away), bool> which) => scores.Count(which) / (double)fixtures;
        Assert.InRange(minutes.Count / (double)fixtures, 2.3, 3.1);
        Assert.InRange(Share(s => s.Home == s.Away), 0.2, 0.33);
        Assert.InRange(Share(s => s.Home > s.Away), 0.38, 0.52);
        Assert.InRange(Share(s => s == (0, 0)), 0.04, 0.11);
        Assert.InRange(Share(s => s == (1, 0)), 0.055, 0.14);
        Assert.InRange(Share(s => s == (1, 1)), 0.07, 0.17);
        // No single score may take more than 15 percent, which is 450 of the 3000 fixtures.
        Assert.InRange(scores.CountBy(s => s).Max(c => c.Value) / (double)fixtures, 0.0, 0.15);
        Assert.All(minutes, m => Assert.InRange(m, 1f, 90f));
        Assert.InRange(minutes.Count(m => m < 4f) / (double)minutes.Count, 0.015, 0.045);
        Assert.InRange(minutes.Count(m => m > 45f) / (double)minutes.Count, 0.53, 0.6);
    }

    private static MatchOutcomeTable Load(string? text, out MemoryLogSink log)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        string content = Path.Combine(host.SaveRoot, "content");
        Directory.CreateDirectory(Path.Combine(content, "Match Configs"));
        // A null text leaves the file out, which tests a missing asset.
        if (text is not null)
            File.WriteAllText(Path.Combine(content, MatchOutcomeTableAsset.ResourceName + ".json"), text);
        Engine.Resources.Resources.ContentRoot = content;
        // The slot must be empty after the content root changes, or the next read would return an
        // earlier table without loading this file.
        MatchOutcomeTableAsset.Shared = null!;
        var table = MatchOutcomeTableAsset.Shared;
        MatchOutcomeTableAsset.Shared = null!;
        log = host.LogLines;
        return table;
    }
}
