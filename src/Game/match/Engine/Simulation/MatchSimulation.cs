using PlayerSystem.StatSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// One running match: a clock in match minutes over the two halves of planned actions, executing each action when the
/// clock reaches it, keeping possession, score and statistics, and handing the player's moments to the scenario player.
/// </summary>
public sealed class MatchSimulation
{
    public const string WhistleClip = "FootballStart";
    public const float BenchConditionThreshold = 60f;

    private readonly MatchSetup setup;
    private MatchSoundChannel? ambienceChannel;
    private MatchSoundChannel? sfxChannel;
    private MatchAction? pendingHandOff;
    private bool checking;
    private bool halfTimeRaised;

    public MatchSimulation(IMatchSimulationOwner owner, MatchContext context, MatchSetup setup, MatchActionStrategy strategy, MatchActionResolver resolver)
    {
        Owner = owner;
        Context = context;
        this.setup = setup;
        PlayerOnPitch = PlayerStatValues.Current<MatchConditionStat>(100f) >= BenchConditionThreshold;
        Rating = new PlayerMatchRating(5f, 0f, 10f);
        Context.Stats.SetPlayerRating(Rating.Rating);
        Info.Half = MatchHalf.FirstHalf;
        Info.Side = TeamSide.Home;
        Strategy = strategy;
        Resolver = resolver;
        Generator = new MatchActionGenerator();
        Generator.Generate(this, setup);
        if (!PlayerOnPitch)
            SubstituteIndex = Generator.SecondHalfActions.FindIndex(a => a.ScenarioId == PlayerScenarioMarker.SubstituteId);
        ambienceChannel = new MatchSoundChannel("Match_Ambience", 0.5f);
        sfxChannel = new MatchSoundChannel("Match_SFX", 0.5f);
        NextIndex = 0;
        LoadNext();
        PlaySound(MatchSoundKind.SFX, WhistleClip);
    }

    public event Action<MatchActionEventArgs>? ActionStarted;

    public event Action<MatchActionEventArgs>? ActionFinished;

    /// <summary>The side that scored, and whether an interactive moment produced the goal.</summary>
    public event Action<TeamSide, bool>? GoalScored;

    public event Action<ScenarioMatchData>? ScenarioRequested;

    public event Action? HalfTimeReached;

    public event Action? MatchEnded;

    public IMatchSimulationOwner Owner { get; }

    public MatchSetup Setup => setup;

    public PlayerMatchRating Rating { get; }

    public MatchActionStrategy Strategy { get; private set; }

    public MatchActionResolver Resolver { get; private set; }

    public MatchActionGenerator Generator { get; private set; }

    public int SubstituteIndex { get; } = -1;

    public bool PlayerOnPitch { get; private set; }

    public MatchContext Context { get; private set; }

    public MatchActionInfo Info { get; } = new();

    public MatchAction? CurrentAction { get; private set; }

    public MatchAction? NextAction { get; private set; }

    public int NextIndex { get; private set; }

    public float NextMinute { get; private set; } = -1f;

    public float PreviousMinute { get; private set; }

    public float SpeedMultiplier { get; private set; } = 1f;

    /// <summary>While true the clock stands still: an action runs, or the match is over.</summary>
    public bool Busy { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Waiting at half time: the first half has no action left.</summary>
    public bool AtHalfTime => halfTimeRaised && Info.Half == MatchHalf.FirstHalf;

    public void SetStrategy(MatchActionStrategy strategy) => Strategy = strategy;

    public void SetResolver(MatchActionResolver resolver) => Resolver = resolver;

    public void SetSpeed(float multiplier) => SpeedMultiplier = multiplier;

    /// <summary>One frame: a scenario waiting for its frame is handed over; otherwise the clock runs unless busy.</summary>
    public void Tick(float deltaTime)
    {
        if (pendingHandOff is { } action)
        {
            pendingHandOff = null;
            HandOff(action);
            return;
        }

        if (!Busy)
            Advance(deltaTime * SpeedMultiplier);
    }

    public void Advance(float amount)
    {
        if (Context is null || IsOver)
            return;
        Context.AdvanceMinute(amount);
        RunDue();
    }

    public void StartSecondHalf()
    {
        if (Context is null || Info.Half == MatchHalf.SecondHalf)
            return;
        PlaySound(MatchSoundKind.SFX, WhistleClip);
        Info.Half = MatchHalf.SecondHalf;
        Context.Stats.Minute = 45f;
        PreviousMinute = 45f;
        NextIndex = 0;
        LoadNext();
    }

    public void PlaySound(MatchSoundKind audioChannel, string clipID)
    {
        var channel = audioChannel switch
        {
            MatchSoundKind.SFX => sfxChannel,
            MatchSoundKind.Ambience => ambienceChannel,
            _ => null,
        };
        channel?.TryPlay(clipID);
    }

    /// <summary>The result of the running scenario action; dropped while no action runs.</summary>
    public void OnScenarioOutcome(ScenarioOutcome outcome)
    {
        if (!Busy || IsOver || CurrentAction is not { Kind: MatchActionKind.Scenario } action)
            return;
        var stats = Context.Stats;
        var definition = action.Definition;
        if (definition?.GetScenario() is { } scenario)
            stats.RecordPlayedScenario(scenario.Name);
        if (definition is not null && definition.GetDifficulty() != ScenarioDifficulty.None)
        {
            stats.SetPlayerRating(Rating.Rating);
            var player = Context.PlayerSide;
            if ((outcome & ScenarioOutcome.Goal) != 0)
            {
                stats.AddShots(player, 1);
                stats.AddShotsOnTarget(player, 1);
                if (setup.Plan is not { MomentGoalsCounted: true })
                    ForgoPlannedGoal(player);
                ScoreGoal(player, true);
                stats.AddPlayerGoals(1);
                stats.AddPlayerShotsOnTarget(1);
            }
            else if (outcome == ScenarioOutcome.TackleFailedWithGoal)
            {
                stats.AddShots(Context.OpponentSide, 1);
                stats.AddShotsOnTarget(Context.OpponentSide, 1);
                ForgoPlannedGoal(Context.OpponentSide);
                ScoreGoal(Context.OpponentSide, true);
            }
            else if (outcome == ScenarioOutcome.MissedOffTarget)
            {
                stats.AddShots(player, 1);
                stats.AddPlayerMissedShots(1);
            }
            else if (outcome == ScenarioOutcome.MissedOnTarget)
            {
                stats.AddShots(player, 1);
                stats.AddShotsOnTarget(player, 1);
                stats.AddPlayerShotsOnTarget(1);
            }

            stats.AddPlayerScenarios(1, (outcome & ScenarioOutcome.Successful) != 0);
        }
        else if (definition?.Id == PlayerScenarioMarker.SubstituteId)
        {
            Owner.HideBench();
        }

        // Narrated once its result is counted, so a goal's line reads the new score (as a position's line does).
        Owner.QueueOutcomeCommentary(action, outcome);
        Finish(new MatchActionEventArgs(stats.Minute, "scenario", Context.PlayerSide, MatchActionKind.Scenario, AttackKind.GoalAttemp, outcome == ScenarioOutcome.Goal));
    }

    public void Dispose()
    {
        Context?.Dispose();
        Context = null!;
        Generator?.Clear();
        Generator = null!;
        ambienceChannel?.Release();
        sfxChannel?.Release();
        ambienceChannel = null;
        sfxChannel = null;
        pendingHandOff = null;
    }

    private void LoadNext()
    {
        if (Generator.HasAction(NextIndex, Info.Half))
        {
            NextAction = Generator.GetAction(NextIndex, Info.Half);
            NextMinute = NextAction.Minute;
        }
        else
        {
            NextAction = null;
            NextIndex = -1;
            NextMinute = -1f;
        }
    }

    // Due actions run in a loop rather than by recursion, so a long advance cannot deepen the stack.
    private void RunDue()
    {
        if (checking)
            return;
        checking = true;
        try
        {
            while (CheckDue() && !Busy && Context is not null)
            {
            }
        }
        finally
        {
            checking = false;
        }
    }

    private bool CheckDue()
    {
        if (NextIndex >= 0)
        {
            if (Context.Stats.Minute < NextMinute || NextAction is not { } next)
                return false;
            Context.Stats.AddPossession(Info.Side, NextMinute - PreviousMinute);
            return Execute(next);
        }

        if (Info.Half == MatchHalf.SecondHalf)
        {
            PlaySound(MatchSoundKind.SFX, WhistleClip);
            Busy = true;
            IsOver = true;
            MatchEnded?.Invoke();
            return false;
        }

        if (!halfTimeRaised)
        {
            halfTimeRaised = true;
            HalfTimeReached?.Invoke();
            PlaySound(MatchSoundKind.SFX, WhistleClip);
        }

        return false;
    }

    // True when the action finished at once, so the next due one may follow in the same advance.
    private bool Execute(MatchAction action)
    {
        Busy = true;
        Info.CopyFrom(action);
        CurrentAction = action;
        PreviousMinute = action.Minute;
        bool scenario = action.Kind == MatchActionKind.Scenario;
        if (scenario && !PlayerOnPitch && action.Definition?.GetDifficulty() != ScenarioDifficulty.None)
        {
            if (Info.Half == MatchHalf.FirstHalf || NextIndex < SubstituteIndex)
            {
                if (!action.CarriesGoal)
                {
                    // On the bench: the moment is skipped without any event; the next action fires at the next advance.
                    Busy = false;
                    NextIndex++;
                    LoadNext();
                    return false;
                }

                // On the bench: his side scores the planned goal the moment carries without him.
                action.Kind = MatchActionKind.Position;
                action.Success = true;
                action.PlannedGoal = true;
                scenario = false;
            }
            else
            {
                PlayerOnPitch = true;
            }
        }
        else if (scenario && action.Definition?.GetDifficulty() == ScenarioDifficulty.None)
        {
            PlayerOnPitch = true;
        }

        string name = scenario ? "scenario" : action.Position?.Id ?? "";
        ActionStarted?.Invoke(new MatchActionEventArgs(action.Minute, name, action.Side, action.Kind, action.Attack, action.Success));
        if (scenario)
        {
            Owner.QueueScenarioIntro(action);
            pendingHandOff = action;
            return false;
        }

        RunPosition(action);
        return !Busy;
    }

    private void RunPosition(MatchAction action)
    {
        if (action.Position is { } position)
            position.Execute(this, action, OnPositionDone);
        else
            OnPositionDone(action, action.Success);
    }

    private void OnPositionDone(MatchAction action, bool isSucceed)
    {
        var position = action.Position;
        bool goal = isSucceed && action.Attack == AttackKind.GoalAttemp;
        if (isSucceed)
        {
            position?.ApplySuccess(this, action.Side);
            if (goal)
            {
                Context.Stats.AddShots(action.Side, 1);
                Context.Stats.AddShotsOnTarget(action.Side, 1);
                ScoreGoal(action.Side, false);
            }
        }
        else
        {
            position?.ApplyFailure(this, action.Side);
        }

        // Narrated once its result is counted, so a goal's line reads the new score.
        Owner.QueuePositionCommentary(action);
        if (action.Important && position is not null)
        {
            if (isSucceed)
                position.PlaySuccessSound(this);
            else
                position.PlayFailureSound(this);
        }

        var attack = goal ? AttackKind.GoalAttemp : position?.GetAttackKind() ?? action.Attack;
        Finish(new MatchActionEventArgs(Context.Stats.Minute, position?.Id ?? "", action.Side, MatchActionKind.Position, attack, isSucceed));
    }

    /// <summary>
    /// A moment's goal takes the place of the side's next planned goal still to come, which becomes a chance that fails,
    /// so the moments shape the plan's score instead of adding to it; with no planned goal left the goal is extra. Plans
    /// that counted his moments into his side's goals already (the moments that carry one) skip this for his goals.
    /// </summary>
    private void ForgoPlannedGoal(TeamSide side)
    {
        foreach (var half in Info.Half == MatchHalf.FirstHalf ? new[] { MatchHalf.FirstHalf, MatchHalf.SecondHalf } : [MatchHalf.SecondHalf])
        {
            var actions = half == MatchHalf.FirstHalf ? Generator.FirstHalfActions : Generator.SecondHalfActions;
            for (int i = half == Info.Half ? NextIndex + 1 : 0; i < actions.Count; i++)
            {
                if (actions[i] is { PlannedGoal: true, Success: true } planned && planned.Side == side)
                {
                    planned.Success = false;
                    planned.PlannedGoal = false;
                    return;
                }
            }
        }
    }

    private void ScoreGoal(TeamSide side, bool playerGoal)
    {
        Context.Stats.AddGoals(side, 1);
        GoalScored?.Invoke(side, playerGoal);
    }

    private void Finish(MatchActionEventArgs args)
    {
        Busy = false;
        NextIndex++;
        LoadNext();
        ActionFinished?.Invoke(args);
        RunDue();
    }

    // The scenario player's turn, one frame after the action started.
    private void HandOff(MatchAction action)
    {
        var definition = action.Definition;
        MatchLog.Info(definition?.Id ?? "(no definition)");
        var stats = Context.Stats;
        var player = stats.GetTeamStats(Context.PlayerSide).Team;
        var opponent = stats.GetTeamStats(Context.OpponentSide).Team;
        var scenario = definition?.GetScenario() ?? new ScenarioData { Name = definition?.Id ?? "" };
        ScenarioRequested?.Invoke(new ScenarioMatchData(player, opponent, scenario));
    }
}
