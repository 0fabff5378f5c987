/*
 * Checks the balance of the match engine statistically: a run of seeded matches is reduced to
 * averages, and the tests hold those averages within bands. Play sets up the world, registers and
 * configures the engine, then builds a plan for each match and hands it to PlayToEnd. PlayToEnd
 * ticks one match to its end and reports goals to Figures as they fall, while Play adds the final
 * score afterwards. Both tests compare what the player's side scored with what its plans promised,
 * so goals from his moments must take the place of planned ones.
 */
using Engine.Maths;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Game.Tests.League.Football;
using Managers;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Match;

/// <summary>
/// Full matches of the player at a club of each league in turn against another club of it, planned as the league plans
/// them and played through the match engine service to the final whistle at 4x, his moments simulated.
/// </summary>
public sealed class FullMatchTests
{
    /// <summary>
    /// The bands below are narrow, so they need a large sample: a share of 0.06 stands for 600
    /// matches here.
    /// </summary>
    private const int Matches = 10_000;

    [Fact]
    public void FullMatchesReadLikeFootballAndHisMomentsDoNotAddToHisSidesGoals()
    {
        var figures = Play(moments: null);

        Assert.InRange(figures.Goals, 2.5, 2.9);
        Assert.InRange(figures.Share((0, 0)), 0.06, 0.09);
        Assert.InRange(figures.Share((1, 0)), 0.08, 0.12);
        Assert.InRange(figures.Share((1, 1)), 0.10, 0.14);
        Assert.InRange(figures.SecondHalf, 0.53, 0.60);
        Assert.InRange(figures.Early, 0.01, 0.05);
        // If the goals of his moments came on top of the plan, SideGoals would pass Planned by
        // about MomentGoals, which the next check puts above 0.3, far outside this margin of 0.1.
        Assert.InRange(figures.SideGoals, figures.Planned - 0.1, figures.Planned + 0.1);
        Assert.True(figures.MomentGoals > 0.3, $"his moments score {figures.MomentGoals:F2} a match");
    }

    [Fact]
    public void TwoMomentsAMatchStillReplacePlannedChances()
    {
        // Forces exactly two moments by setting the minimum and maximum count alike, where the
        // first test leaves the loader's own count table in place.
        var figures = Play(moments: 2);

        Assert.InRange(figures.SideGoals, figures.Planned - 0.1, figures.Planned + 0.1);
        Assert.True(figures.MomentGoals > 0.6, $"his moments score {figures.MomentGoals:F2} a match");
    }

    private static Figures Play(int? moments)
    {
        using var world = new FootballWorld();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        engine.UseConfig(MatchBed.Config);
        var loader = new MatchConfigLoader { OutcomeTable = Res.Load<MatchOutcomeTableAsset>(MatchOutcomeTableAsset.ResourceName)!.Table };
        if (moments is int count)
            loader.CountTable = new ScenarioCountTable { Rows = [new() { Threshold = 1000, Entry = new() { EasyCount = 1, MinCount = count, MaxCount = count } }] };
        var database = world.Football.Database!;
        // A league with a single club is dropped, because the rival draw below needs a second club
        // to land on.
        var leagues = database.Leagues.Leagues.Select(l => l.TeamIds.Select(database.Teams.GetTeam).OfType<Team>().ToList()).Where(c => c.Count > 1).ToList();
        GlobalRandom.Seed(2027);
        var figures = new Figures();
        for (int i = 0; i < Matches; i++)
        {
            // The side changes after each full round of the leagues, so each league is played from
            // both sides. With 3 leagues, matches 0 to 2 are at home and 3 to 5 away.
            var side = (i / leagues.Count % 2) == 0 ? TeamSide.Home : TeamSide.Away;
            var clubs = leagues[i % leagues.Count];
            int at = GlobalRandom.Range(0, clubs.Count);
            var player = clubs[at];
            // Steps 1 to Count - 1 places on from his own club and wraps round, so the rival is
            // another club. With 4 clubs and at = 2, draws of 0, 1 and 2 give 3, 0 and 1.
            var rival = clubs[(at + 1 + GlobalRandom.Range(0, clubs.Count - 1)) % clubs.Count];
            var plan = side == TeamSide.Home ? loader.BuildPlan(player, rival, player.Id) : loader.BuildPlan(rival, player, player.Id);
            // Divided by the match count as it is added, so Planned is already an average; the
            // other figures divide when read.
            figures.Planned += plan.PlannedPlayerGoals() / (double)Matches;
            var stats = PlayToEnd(engine, new MatchSetup { PlayerSide = side, Team = rival, Plan = plan }, figures);
            int mine = stats.GetGoals(side), theirs = stats.GetGoals(MatchStats.GetOppositeSide(side));
            figures.Add(side == TeamSide.Home ? (mine, theirs) : (theirs, mine), mine, stats.Performance.Goals);
        }

        return figures;
    }

    private static MatchStats PlayToEnd(MatchEngineManager engine, MatchSetup setup, Figures figures)
    {
        engine.SetMatchSetup(setup);
        engine.StartMatch();
        engine.SetTimeMultiplier(4f);
        var simulation = engine.Simulation!;
        // Subscribed before the first tick, so no goal from play is missed, and read at the moment
        // of the goal, when half and minute are still those it fell in.
        simulation.GoalScored += (_, _) => figures.Goal(simulation.Info.Half, simulation.Context.Stats.Minute);
        while (!simulation.IsOver)
        {
            // The match waits at the break until told to go on, so without this call the loop
            // would not end.
            if (simulation.AtHalfTime && !engine.IsRunning)
                engine.StartSecondHalf();
            engine.Tick(1f / 60f);
        }

        return simulation.Context.Stats;
    }

    private sealed class Figures
    {
        private readonly Dictionary<(int Home, int Away), int> scorelines = [];
        private int matches, goals, secondHalf, early, sideGoals, momentGoals;

        public double Planned { get; set; }

        public double Goals => goals / (double)matches;

        public double SecondHalf => secondHalf / (double)goals;

        public double Early => early / (double)goals;

        public double SideGoals => sideGoals / (double)matches;

        public double MomentGoals => momentGoals / (double)matches;

        public double Share((int Home, int Away) score) => scorelines.GetValueOrDefault(score) / (double)matches;

        public void Goal(MatchHalf half, float minute)
        {
            goals++;
            secondHalf += half == MatchHalf.SecondHalf ? 1 : 0;
            early += minute < 4f ? 1 : 0;
        }

        /// <summary>
        /// The score is in home and away order for the scorelines, whereas side counts the goals of
        /// the player's side wherever it played.
        /// </summary>
        public void Add((int Home, int Away) score, int side, int moments)
        {
            matches++;
            scorelines[score] = scorelines.GetValueOrDefault(score) + 1;
            sideGoals += side;
            momentGoals += moments;
        }
    }
}
