/*
 * Stands in as the owner of a MatchSimulation, so tests can run a match directly and count what it
 * reports. Start seeds the random numbers, builds the context and wires the counters; PlayToEnd
 * then ticks the simulation, starts the second half and answers each requested moment through
 * Moments. Goals, half times and ends are counted from events, lines from the commentary calls the
 * simulation makes back to its owner. The counters are not reset and PlayToEnd runs while Ends is
 * 0, so a bed serves one match.
 */
using Engine.Maths;
using FootbalSystem.MatchEngine;
using FootballSystem;
using util.DialogSystem;

namespace Game.Tests.Match;

/// <summary>A match over the shipped engine configuration, played frame by frame to its end without a stadium.</summary>
internal sealed class MatchBed : IMatchSimulationOwner
{
    /// <summary>
    /// Loaded on first use and then shared by all beds and by tests that read Config, so it must
    /// not be changed by a test.
    /// </summary>
    private static MatchEngineConfig? config;

    public MatchBed(float homeRating = 70f, float awayRating = 70f, TeamSide playerSide = TeamSide.Home, bool withScenarios = true)
    {
        Home = new Team { Id = "home", Name = "Home Town", Rating = new TeamRating(homeRating) };
        Away = new Team { Id = "away", Name = "Away Rovers", Rating = new TeamRating(awayRating) };
        PlayerSide = playerSide;
        WithScenarios = withScenarios;
    }

    public static MatchEngineConfig Config
    {
        get
        {
            if (config is null)
            {
                DialogueGraphKinds.RegisterAll();
                MatchGraphKinds.RegisterAll(); // the commentary tasks, as the match module allows them
                config = MatchEngineConfig.Load();
            }

            return config;
        }
    }

    public Team Home { get; }

    public Team Away { get; }

    public TeamSide PlayerSide { get; }

    public bool WithScenarios { get; }

    /// <summary>How each moment ends; a missed shot unless set.</summary>
    public Func<MatchAction, ScenarioOutcome> Moments { get; set; } = _ => ScenarioOutcome.MissedOffTarget;

    /// <summary>
    /// Counts intros, outcomes and those position actions that are important and have a position;
    /// the rest reach Narrated without adding to it.
    /// </summary>
    public int Lines { get; private set; }

    public int HalfTimes { get; private set; }

    public int Ends { get; private set; }

    public int PlayerGoals { get; private set; }

    public int PositionGoals { get; private set; }

    public MatchSimulation Start(MatchPlan plan, int seed)
    {
        // Seeded before anything is built, so the same plan and seed draw the same random numbers
        // from the start.
        GlobalRandom.Seed(seed);
        var positions = Config.DefaultPositions;
        // The positions and actions are spread into new lists, so a match that alters its own
        // lists leaves the shared configuration's lists as they were.
        var context = new MatchContext(Home, [.. positions], Away, [.. positions], PlayerSide)
        {
            AvailableActions = WithScenarios ? [.. Config.DefaultActions] : [],
        };
        // Team is the rival, hence the side the player is not on.
        var setup = new MatchSetup { PlayerSide = PlayerSide, Team = PlayerSide == TeamSide.Home ? Away : Home, Plan = plan };
        var resolver = new MatchActionResolver(new RandomPositionPicker(), new ScenarioActionPicker());
        var simulation = new MatchSimulation(this, context, setup, new PositionActionStrategy(), resolver);
        simulation.HalfTimeReached += () => HalfTimes++;
        simulation.MatchEnded += () => Ends++;
        simulation.GoalScored += (_, byPlayer) =>
        {
            if (byPlayer)
                PlayerGoals++;
            else
                PositionGoals++;
        };
        return simulation;
    }

    /// <summary>Frames of <paramref name="frame"/> seconds until the final whistle; the second half starts at the break.</summary>
    public void PlayToEnd(MatchSimulation simulation, float frame = 0.25f, int maxFrames = 200_000)
    {
        MatchAction? waiting = null;
        // The request comes in the middle of a tick, so it is noted here and answered once Tick
        // has returned.
        simulation.ScenarioRequested += _ => waiting = simulation.CurrentAction;
        // The frame limit keeps a match that never ends from hanging the run: 200,000 frames of
        // 0.25 make 50,000 seconds. Ends is then still 0.
        for (int i = 0; i < maxFrames && Ends == 0; i++)
        {
            if (simulation.AtHalfTime)
                simulation.StartSecondHalf();
            simulation.Tick(frame);
            if (waiting is { } moment)
            {
                // Cleared before the outcome is passed on, so a new moment requested while it is
                // handled stays noted for the next frame.
                waiting = null;
                simulation.OnScenarioOutcome(Moments(moment));
            }
        }
    }

    /// <summary>Told of every position action as it is narrated.</summary>
    public Action<MatchAction>? Narrated { get; set; }

    public void QueuePositionCommentary(MatchAction action)
    {
        Narrated?.Invoke(action);
        if (action.Important && action.Position is not null)
            Lines++;
    }

    public void QueueScenarioIntro(MatchAction action) => Lines++;

    /// <summary>Told of every moment's outcome as it is narrated.</summary>
    public Action<MatchAction, ScenarioOutcome>? OutcomeNarrated { get; set; }

    public void QueueOutcomeCommentary(MatchAction action, ScenarioOutcome result)
    {
        OutcomeNarrated?.Invoke(action, result);
        Lines++;
    }

    /// <summary>
    /// The bed has no bench on screen, so there is nothing to hide.
    /// </summary>
    public void HideBench()
    {
    }
}
