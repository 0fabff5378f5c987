/*
 * Runs one match from its set-up to the final whistle. SetMatchSetup builds a context from the
 * set-up, the config's defaults and the player's team; StartMatch then creates the simulation and
 * hooks the events of the simulation, narrator, dialog controller and scenario player. Narrator
 * frames pass through Tick into the simulation, whose events come back to the handlers that update
 * the HUD, queue commentary or request a moment, whose result returns through
 * ReportScenarioOutcome. Paused and Blocked each stop the clock: the first for holds and breaks,
 * the second while a goal is shown. A set-up must come before StartMatch, and Teardown undoes the
 * hooks before the simulation is dropped.
 */
using FootballSystem;
using Managers;
using Quarn.Utilities.Reward;
using UI;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The match engine service: builds the context of the next match, runs its simulation on the narrator's frames,
/// feeds the commentary queue to the narrator's dialog controller, turns the scenario player's moment events into
/// rating changes and tells the stadium, the HUD and the league about half time and the end.
/// While no scenario player is registered, a moment is resolved by the configuration's simulated moment table.
/// </summary>
public sealed partial class MatchEngineManager : IMatchEngineManager, IMatchSimulationOwner, IStartDelayWork
{
    /// <summary>
    /// These four names are the ids passed to DialogManager.GetDialogueTree, so a change here must
    /// be matched by the id of the tree.
    /// </summary>
    public const string MatchStartTree = "Match Start";
    public const string SecondHalfStartTree = "Second Half Start";
    public const string HalfTimeTree = "Half Time";
    public const string EndMatchTree = "End Match";
    /// <summary>
    /// Used at kick-off only when the config yields no default speed preset.
    /// </summary>
    public const float DefaultSpeed = 1f;

    /// <summary>
    /// Upper limit of draws for one name, the first included; it keeps the search finite when the
    /// side's names for a position are used up.
    /// </summary>
    private const int NameDraws = 30;

    /// <summary>
    /// The three source fields hold the objects whose events were hooked at kick-off. The setters
    /// may replace the public properties during a match, so unhooking through those could miss the
    /// object that still calls back.
    /// </summary>
    private IFootballGameplayManager? ratingSource;
    private IMatchNarrator? tickSource;
    private DialogController? dialogSource;
    private Team? standInPlayerTeam;
    private object? standInDatabase;
    /// <summary>
    /// A blank config until the authored one is loaded or UseConfig replaces it; read it through
    /// Config, which triggers the pending load.
    /// </summary>
    private MatchEngineConfig config = new();
    private MatchSpeedPreset? defaultSpeedPreset;
    private bool configPending; // the authored config, read at its first use or in a frame of the start delay
    private RatingTierTable? ratingTable;
    // A match's names in their colours, made once each: the commentary names the same footballers again and again.
    private readonly Dictionary<(string Text, Colour Colour), string> colouredNames = [];
    // The one-off branch every line plays in, its request the line's: a line starts without a branch of its own.
    private readonly ConditionalDialogBranch lineBranch = new() { priority = 1f, isTemporary = true };

    public MatchSetup? Setup { get; private set; }

    public IFootballGameplayManager? GameplayManager { get; private set; }

    public IMatchNarrator? Narrator { get; private set; }

    public MatchEngineConfig Config
    {
        get
        {
            // Loads the authored config here if it is still pending, so a caller need not know
            // whether the start delay has already done it.
            _ = RunStartDelayWork();
            return config;
        }
    }

    public IMatchHud? Hud { get; private set; }

    public RatingTierTable RatingTable => ratingTable ??= RatingTierTable.Load();

    public SimulatedMomentTable MomentOutcomes => Config.SimulatedMoments;

    public bool Paused { get; private set; }

    public bool Blocked { get; private set; }

    public MatchSimulation? Simulation { get; private set; }

    public Queue<ActionDialogue> DialogueQueue { get; private set; } = new();

    public ActionDialogue? CurrentDialogue { get; private set; }

    public DialogController? DialogController { get; private set; }

    public MatchContext? Context { get; private set; }

    public MatchSpeedPreset? DefaultSpeedPreset
    {
        get
        {
            // The preset is picked inside UseConfig, so a pending config has to be loaded before
            // the field means anything.
            _ = RunStartDelayWork();
            return defaultSpeedPreset;
        }
    }

    /// <summary>
    /// Looks at the pause alone: it is also true before a match has started, and while a goal
    /// animation holds the clock. IsTicking is the test for whether frames advance the match.
    /// </summary>
    public bool IsRunning => !Paused;

    public bool IsTicking => !Paused && !Blocked;

    /// <summary>The moments of the running match that no scenario player played and the simulated table resolved.</summary>
    public int SimulatedMoments { get; private set; }

    public event Action? HalfTimeReached;

    public event Action<MatchStats>? MatchEnded;

    /// <summary>
    /// Only marks the config as pending and loads nothing. Calling it after UseConfig makes the
    /// next read load the authored config over the one supplied.
    /// </summary>
    public void Initialize() => configPending = true;

    /// <summary>Reads the authored config (with its dialogue trees) unless it was read or replaced already.</summary>
    public bool RunStartDelayWork()
    {
        if (!configPending)
            return false;
        // The pending flag is cleared in UseConfig, after Load has returned, so a load that throws
        // is tried again at the next use.
        UseConfig(MatchEngineConfig.Load());
        return true;
    }

    public void Deinitialize() => Teardown();

    /// <summary>Uses <paramref name="config"/> in place of the authored one (tests and benches).</summary>
    public void UseConfig(MatchEngineConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        configPending = false;
        this.config = config;
        // Derived from the config, so it is picked again with each replacement; assigning the
        // config field alone would leave the old preset in place.
        defaultSpeedPreset = MatchEngineConfig.PickDefaultSpeed(config.SpeedPresets);
    }

    public MatchSpeedPreset? GetDefaultSpeedPreset() => DefaultSpeedPreset;

    public IReadOnlyList<MatchSpeedPreset> GetSpeedPresets() => Config.SpeedPresets;

    /// <summary>
    /// Falls back to the home side before the first line. The last line stays current after the
    /// queue runs dry, so its side keeps answering.
    /// </summary>
    public TeamSide GetCurrentDialogueSide() => CurrentDialogue?.Side ?? TeamSide.Home;

    public TeamSide GetCurrentDialogueOtherSide() => MatchStats.GetOppositeSide(GetCurrentDialogueSide());

    /// <summary>
    /// The leading team is the side of the current commentary line, not the one with more goals.
    /// For a line about the away side at 2-0, LeadingTeam resolves to Away and its goals to 0.
    /// </summary>
    public TeamSide ResolveSide(TeamRole leadingOrOpposing) =>
        leadingOrOpposing == TeamRole.LeadingTeam ? GetCurrentDialogueSide() : GetCurrentDialogueOtherSide();

    public string GetPlayerName(TeamRole leadingOrOpposing, FootballerPosition role) => GetPlayerName(ResolveSide(leadingOrOpposing), role);

    /// <summary>A footballer of the side in team colour, not yet named in the current line while the side has names left.</summary>
    public string GetPlayerName(TeamSide side, FootballerPosition role)
    {
        if (Context is null)
            return "";
        var stats = Context.GetTeamStats(side);
        // Names already spoken in the current line, kept without colour markup; null when no line
        // is current, in which case the first draw is taken as it is.
        var used = CurrentDialogue?.UsedNames;
        string name = stats.GetRandomPlayerName(role);
        for (int draw = 1; used is not null && used.Contains(name); draw++)
        {
            // The first draw is made before the loop, so draw equal to 30 means 30 names were
            // drawn and each was already used; the last one is then repeated rather than searching
            // on.
            if (draw >= NameDraws)
                return Coloured(name, SideColour(side));
            name = stats.GetRandomPlayerName(role);
        }

        used?.Add(name);
        return Coloured(name, SideColour(side));
    }

    /// <summary>
    /// Uses the team's own main colour, whereas GetTeamName may give the opponent another kit
    /// colour chosen to stand out from the player's.
    /// </summary>
    public string GetOpponentTeamName() => Context is null ? "" : OwnColourName(Context.GetTeamStats(Context.OpponentSide).Team);

    public int GetOpponentGoals() => Context is null ? 0 : Context.Stats.GetGoals(Context.OpponentSide);

    public TeamSide GetOpponentSide() => Context?.OpponentSide ?? TeamSide.Away;

    public TeamSide GetOppositeSide(TeamSide side) => MatchStats.GetOppositeSide(side);

    /// <summary>
    /// Looks up the career's team id and returns null without a database. An unknown or empty id
    /// gets a random team, remembered for this database so that a rebuilt context meets the same
    /// one.
    /// </summary>
    public Team? GetPlayerTeam()
    {
        string id = PlayerStatValues.TeamId();
        var database = ServiceLocator.Get<IFootballManager>()?.Database;
        if (database is null)
            return null;
        if (id.Length > 0 && database.Teams.Teams.TryGetValue(id, out var team))
            return team;
        // One stand-in per loaded career, so every match of it has the same one.
        if (standInPlayerTeam is not null && ReferenceEquals(standInDatabase, database))
            return standInPlayerTeam;
        standInDatabase = database;
        // The player's club stays as it is: a bad id must not move him to another club.
        var leagues = database.Leagues.Leagues.FindAll(l => l.GetTeams().Count > 0);
        // Prefers a team from a league that has teams, and turns to the whole team list when that
        // gives none. A null result is not remembered, so the next call draws and logs again.
        standInPlayerTeam = leagues.PickRandom()?.GetTeams().PickRandom() ?? database.Teams.GetRandomTeam();
        MatchLog.Error($"The player's team \"{id}\" is not in the team database; {standInPlayerTeam?.Id ?? "no team"} plays for him in matches, his team is unchanged.");
        return standInPlayerTeam;
    }

    public string GetPlayerTeamName() => Context is null ? "" : OwnColourName(Context.GetTeamStats(Context.PlayerSide).Team);

    public int GetPlayerGoals() => Context is null ? 0 : Context.Stats.GetGoals(Context.PlayerSide);

    public TeamSide GetPlayerSide() => Context?.PlayerSide ?? TeamSide.Home;

    public string GetTeamName(TeamRole leadingOrOpposing) => GetTeamName(ResolveSide(leadingOrOpposing));

    public string GetTeamName(TeamSide side) => Context is null ? "" : Coloured(Context.GetTeamStats(side).Team.Name, SideColour(side));

    public int GetGoals(TeamRole leadingOrOpposing) => GetGoals(ResolveSide(leadingOrOpposing));

    public int GetGoals(TeamSide side) => Context?.Stats.GetGoals(side) ?? 0;

    /// <summary>
    /// True when narrator, scenario player and dialog controller are all set and the two scene
    /// objects still exist. StartMatch does not check this; without a narrator it starts a match
    /// that no frame advances.
    /// </summary>
    public bool IsReady() => Narrator is { IsAlive: true } && GameplayManager is not null && DialogController is { IsDestroyed: false };

    /// <summary>
    /// The way back for a moment's result, played or simulated; ignored when no simulation exists.
    /// </summary>
    public void ReportScenarioOutcome(ScenarioOutcome shootResult) => Simulation?.OnScenarioOutcome(shootResult);

    /// <summary>
    /// StartMatch hooks the finish event that plays the next line, so the controller has to be set
    /// before kick-off for its lines to follow one another.
    /// </summary>
    public void SetDialogController(DialogController disappointedSensor) => DialogController = disappointedSensor;

    /// <summary>
    /// Reaches only an existing simulation: a value set before kick-off is lost, and each
    /// StartMatch begins again at the default speed.
    /// </summary>
    public void SetTimeMultiplier(float timeMultiplier) => Simulation?.SetSpeed(timeMultiplier);

    public void SetGameplayManager(IFootballGameplayManager footballGameplayManager) => GameplayManager = footballGameplayManager;

    /// <summary>
    /// Frames are hooked in StartMatch, so a narrator set later does not drive the match already
    /// under way.
    /// </summary>
    public void SetNarrator(IMatchNarrator norRubber) => Narrator = norRubber;

    public void Pause() => Paused = true;

    public void Resume() => Paused = false;

    public void Release() => Paused = false;

    public void Hold() => Paused = true;

    public bool HasMatchSetup() => Setup is not null;

    /// <summary>
    /// Builds the context at once, so the set-up can be queried before kick-off. A simulation still
    /// present keeps its own old context, which Teardown relies on to tell the two apart.
    /// </summary>
    public void SetMatchSetup(MatchSetup coatPecan)
    {
        ArgumentNullException.ThrowIfNull(coatPecan);
        Setup = coatPecan;
        Context = BuildContext(coatPecan);
    }

    /// <summary>
    /// Starts the match of the current set-up from its kick-off, first taking down a simulation
    /// left from before, whether finished or not.
    /// </summary>
    public void StartMatch()
    {
        if (Simulation is not null)
        {
            Paused = true;
            // Keeps the set-up and leaves a usable context: a fresh one for a replay of the same
            // set-up, or the one SetMatchSetup has already built for a new one.
            Teardown(keepSetup: true);
        }

        // Context is null as well when BuildContext found no player team or no opponent.
        if (Setup is null || Context is null)
        {
            MatchLog.Error("A match was started without a match set-up; nothing is played.");
            return;
        }

        SimulatedMoments = 0;
        // The cache serves one match; clearing it here keeps it from growing with the names of
        // each match played.
        colouredNames.Clear();
        var resolver = new MatchActionResolver(new RandomPositionPicker(), new ScenarioActionPicker());
        Simulation = new MatchSimulation(this, Context, Setup, new PositionActionStrategy(), resolver);
        Simulation.SetSpeed(DefaultSpeedPreset?.Multiplier ?? DefaultSpeed);
        Simulation.ActionStarted += OnActionStarted;
        Simulation.ActionFinished += OnActionFinished;
        Simulation.GoalScored += OnGoalScored;
        Simulation.ScenarioRequested += OnScenarioRequested;
        Simulation.HalfTimeReached += OnHalfTime;
        Simulation.MatchEnded += OnMatchEnded;
        // Each finished line starts the next, which is what drains the queue after the first line.
        dialogSource = DialogController;
        if (dialogSource is not null)
            dialogSource.OnDialogFinished += PlayNextLine;
        tickSource = Narrator;
        if (tickSource is not null)
            tickSource.FrameTicked += Tick;
        DialogueQueue = new Queue<ActionDialogue>();
        CurrentDialogue = null;
        SubscribeRating();
        // Looked up anew at each kick-off. It may be null, and the match then runs without a
        // scoreboard, which is why calls on it are conditional.
        Hud = FindHud();
        Hud?.Bind(Context);
        Hud?.HideBreakPanelNow();
        Hud?.ShowCommentaryNow();
        Hud?.SetBenchVisible(!Simulation.PlayerOnPitch);
        // Needs the simulation and the new queue to be in place: the line takes its side and half
        // from the simulation.
        QueueFixedLine(MatchStartTree, 0f);
        Hud?.Refresh(Context);
        Hud?.Open();
        Paused = false;
    }

    public void StartSecondHalf()
    {
        // Without a simulation there is no half to start and the pause is left as it is.
        if (Simulation is null)
            return;
        Hud?.FadeInCommentary();
        Simulation.StartSecondHalf();
        // Queued after the simulation has moved on, because the line is stamped with the half read
        // from it at this moment.
        QueueFixedLine(SecondHalfStartTree, Context?.Stats.Minute ?? 45f);
        // Lifts the pause set at half time; until then Tick ignores the narrator's frames.
        Paused = false;
    }

    /// <summary>One frame of the clock: nothing while paused or while the HUD shows a goal.</summary>
    public void Tick(float deltaTime)
    {
        if (!IsTicking || Simulation is null || Context is null)
            return;
        // The clock is drawn before the simulation steps, so it shows the minute reached by the
        // previous frame.
        Hud?.UpdateClock(Context);
        Simulation.Tick(deltaTime);
    }

    /// <summary>
    /// Every dialogue tree the commentary may narrate in a match of the config, and of the set-up when one is given:
    /// the positions' lines, the moments' intros and outcomes, and the fixed lines.
    /// </summary>
    public IEnumerable<GraphAsset> CommentaryTrees()
    {
        // The set-up's lists may already hold the defaults, added by BuildContext; the Distinct at
        // the end removes such repeats and OfType drops missing trees.
        var positions = Config.DefaultPositions.Concat(Setup?.Positions ?? []);
        var actions = Config.DefaultActions.Concat(Setup?.Actions ?? []).ToList();
        var fixedLines = new[] { MatchStartTree, SecondHalfStartTree, HalfTimeTree, EndMatchTree }.Select(DialogManager.GetDialogueTree);
        // Takes the tree of each outcome and the scenario's fallback, since which of them is
        // narrated is known only once the moment is over.
        var outcomes = actions.Select(a => a.GetScenario()).OfType<ScenarioData>().SelectMany(s => s.OutcomeDialogues.Values.Append(s.FallbackOutcomeDialogue));
        return positions.SelectMany(p => new[] { p.GetDialogue(true), p.GetDialogue(false) })
            .Concat(actions.Select(a => a.GetIntroDialogue()))
            .Concat(outcomes)
            .Concat(fixedLines)
            .OfType<GraphAsset>()
            .Distinct();
    }

    public void Block() => Blocked = true;

    public void Unblock() => Blocked = false;

    public void QueueLine(ActionDialogue actionDialogue)
    {
        if (playingOut)
            return; // nobody is left to hear it
        DialogueQueue.Enqueue(actionDialogue);
        // Starts the line only on an idle controller. A busy one reaches it through its finish
        // event; with no controller the line stays in the queue.
        if (DialogController is { IsRunning: false })
            PlayNextLine();
    }

    public void PlayNextLine()
    {
        if (DialogController is null || !DialogueQueue.TryDequeue(out var line))
            return;
        // Set before the dialog starts, because the line's placeholders resolve their side and
        // used names through the current dialogue.
        CurrentDialogue = line;
        // One branch object serves each line, so its request is replaced and it is enabled again
        // before every start.
        lineBranch.request = line.Request;
        lineBranch.SetEnabled(true);
        DialogController.StartDialog(lineBranch);
    }

    public void ClearDialogueQueue() => DialogueQueue.Clear();

    public void StopDialogue()
    {
        // Emptied first, so that if stopping raises the finish event, PlayNextLine finds nothing
        // to start.
        ClearDialogueQueue();
        DialogController?.Stop();
    }

    public void QueuePositionCommentary(MatchAction action)
    {
        // Only important actions with a position are narrated; the others pass silently.
        if (!action.Important || action.Position is not { } position || Simulation is null)
            return;
        // The goal icon needs both a goal attempt and success: a successful action of another kind
        // shows its position's own icon.
        var icon = action.Success && action.Attack == AttackKind.GoalAttemp ? MatchEventIcon.Goal : position.GetIcon(action.Success);
        QueueLine(new ActionDialogue(position.GetDialogue(action.Success), action.Side, Simulation.Info.Half, icon, action.Minute));
    }

    public void QueueScenarioIntro(MatchAction action)
    {
        if (action.Definition?.GetIntroDialogue() is { } intro && Simulation is not null)
            QueueLine(new ActionDialogue(intro, action.Side, Simulation.Info.Half, MatchEventIcon.NONE, action.Minute));
    }

    public void QueueOutcomeCommentary(MatchAction action, ScenarioOutcome result)
    {
        if (Simulation is null || action.Definition?.GetOutcomeDialogue(result) is not { } tree)
            return;
        // Tests flags, so an outcome that combines a goal bit with others still shows the goal
        // icon.
        var icon = (result & ScenarioOutcome.AnyGoalMade) != 0 ? MatchEventIcon.Goal : MatchEventIcon.NONE;
        QueueLine(new ActionDialogue(tree, action.Side, Simulation.Info.Half, icon, action.Minute));
    }

    public void HideBench() => Hud?.SetBenchVisible(false);

    public void RecordFinishedScenario(ScenarioData finishedScenario) => Context?.Stats.RecordPlayedScenario(finishedScenario.Name);

    /// <summary>Raises the end with the stats and pauses, without commentary.</summary>
    public void EndSilently()
    {
        if (Context is not null)
            MatchEnded?.Invoke(Context.Stats);
        Paused = true;
    }

    /// <summary>"&lt;color=#RRGGBB&gt;&lt;b&gt;text&lt;/b&gt;&lt;/color&gt;".</summary>
    public static string ColorText(string text, Colour colour) => "<color=" + ColorHex.ToHex(colour) + "><b>" + text + "</b></color>";

    /// <summary>The colour of the other side: among its kit colours, the one farthest from the player's colour (the later on a tie).</summary>
    public static Colour ContrastColour(Colour playerColour, Team other)
    {
        // Also the answer when the kit lists no colours, as the loop then has no candidate.
        var best = other.KitColors.MainColor;
        double bestDistance = LabDistance(playerColour, best);
        foreach (var candidate in other.KitColors.Assets.Colors)
        {
            double distance = LabDistance(playerColour, candidate);
            // Equality lets a later candidate win: with distances 40, 60 and 60 the third colour
            // is returned.
            if (distance >= bestDistance)
            {
                best = candidate;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>The CIE76 difference of two colours: the distance in CIE L*a*b* under D65.</summary>
    public static double LabDistance(Colour a, Colour b)
    {
        var (l1, a1, b1) = ToLab(a);
        var (l2, a2, b2) = ToLab(b);
        return Math.Sqrt(((l1 - l2) * (l1 - l2)) + ((a1 - a2) * (a1 - a2)) + ((b1 - b2) * (b1 - b2)));
    }

    /// <summary>
    /// Converts linear light to XYZ, scales it by the white point and applies the Lab formulas.
    /// Linear channels of 1 give y = 1 and L = 100; black gives F(0) = 16/116 and L = 0, so the two
    /// lie about 100 apart.
    /// </summary>
    private static (double L, double A, double B) ToLab(Colour c)
    {
        double r = SrgbLight.Linear(c.R), g = SrgbLight.Linear(c.G), b = SrgbLight.Linear(c.B);
        double x = ((0.4124 * r) + (0.3576 * g) + (0.1805 * b)) / 0.95047;
        double y = (0.2126 * r) + (0.7152 * g) + (0.0722 * b);
        double z = ((0.0193 * r) + (0.1192 * g) + (0.9505 * b)) / 1.08883;
        // The cube root is too steep near zero, so a straight line replaces it there. The two meet
        // at t = 216/24389, where both give 6/29, about 0.207, so there is no jump.
        static double F(double t) => t > 216.0 / 24389.0 ? Math.Cbrt(t) : ((24389.0 / 27.0 * t) + 16.0) / 116.0;
        double fx = F(x), fy = F(y), fz = F(z);
        return ((116.0 * fy) - 16.0, 500.0 * (fx - fy), 200.0 * (fy - fz));
    }

    private string OwnColourName(Team team) => Coloured(team.Name, team.KitColors.MainColor);

    private string Coloured(string text, Colour colour)
    {
        // Keyed by text and colour together, because the same team name can be wanted in its own
        // colour and in the contrast colour.
        if (!colouredNames.TryGetValue((text, colour), out string? coloured))
            colouredNames[(text, colour)] = coloured = ColorText(text, colour);
        return coloured;
    }

    /// <summary>
    /// Null when there is no UI manager, the panel is not registered, or the registered panel is
    /// not a match HUD.
    /// </summary>
    private static IMatchHud? FindHud()
    {
        if (!ServiceLocator.TryGet<IUIManager>(out var ui) || !ui.HasUI(IMatchHud.UiId))
            return null;
        return ui.GetUI(IMatchHud.UiId) as IMatchHud;
    }

    /// <summary>
    /// Needs a context, which callers check first. The player's side keeps its main colour and only
    /// the other side gives way, so the pair stays distinguishable.
    /// </summary>
    private Colour SideColour(TeamSide side)
    {
        var playerTeam = Context!.GetTeamStats(Context.PlayerSide).Team;
        var playerColour = playerTeam.KitColors.MainColor;
        return side == Context.PlayerSide ? playerColour : ContrastColour(playerColour, Context.GetTeamStats(side).Team);
    }

    /// <summary>
    /// Completes the set-up with the config's defaults and pairs the teams, home first; null, with
    /// an error logged, if either team is missing. It changes the set-up's own lists.
    /// </summary>
    private MatchContext? BuildContext(MatchSetup setup)
    {
        // The defaults join a set-up once, however often a context is built from it.
        AddMissing(setup.Actions, Config.DefaultActions);
        // Every definition is prepared before its requirements are tested in the next step.
        foreach (var definition in setup.Actions)
            definition.Prepare();
        var available = setup.Actions.FindAll(a => a.Requirements.IsMet(out _));
        var player = GetPlayerTeam();
        if (player is null || setup.Team is null)
        {
            MatchLog.Error($"The match set-up has no {(player is null ? "player team" : "opponent")}; no match can start.");
            return null;
        }

        AddMissing(setup.Positions, Config.DefaultPositions);
        // A copy, so that the context does not share the config's own list.
        var playerPositions = new List<MatchPositionDefinition>(Config.DefaultPositions);
        // The home team and its positions come first in the constructor. The set-up's positions go
        // with its team, the opponent, whichever side that is.
        var context = setup.PlayerSide == TeamSide.Away
            ? new MatchContext(setup.Team, setup.Positions, player, playerPositions, TeamSide.Away)
            : new MatchContext(player, playerPositions, setup.Team, setup.Positions, TeamSide.Home);
        context.AvailableActions = available;
        return context;
    }

    private static void AddMissing<T>(List<T> list, List<T> defaults)
    {
        // Adds only what is absent: defaults A and B joined to a list holding A give A, B, and a
        // second pass adds nothing.
        foreach (var item in defaults)
        {
            if (!list.Contains(item))
                list.Add(item);
        }
    }

    // A score line reads the home side first, as the scoreboard does (its leading side is the line's home side).
    private void QueueFixedLine(string treeId, float minute, TeamSide? side = null)
    {
        if (Simulation is null)
            return;
        var tree = DialogManager.GetDialogueTree(treeId);
        QueueLine(new ActionDialogue(tree, side ?? Simulation.Info.Side, Simulation.Info.Half, MatchEventIcon.NONE, minute));
    }

    private void OnActionStarted(MatchActionEventArgs args)
    {
    }

    private void OnGoalScored(TeamSide side, bool playerGoal)
    {
    }

    private void OnActionFinished(MatchActionEventArgs args)
    {
        if (Context is null)
            return;
        if (args.Attack == AttackKind.GoalAttemp && args.Success && Hud is { } hud)
        {
            // Set before SetScores, because a HUD that calls back at once would otherwise clear
            // the flag first and leave the clock stopped for good.
            Blocked = true;
            hud.SetScores(Context, true, () => Blocked = false);
            return;
        }

        Hud?.Refresh(Context);
    }

    /// <summary>
    /// Decides who resolves a moment. The scenario player gets it if it can play it and the match
    /// is not being played out, and reports the outcome later; otherwise the outcome is drawn and
    /// reported before this method returns.
    /// </summary>
    private void OnScenarioRequested(ScenarioMatchData matchData)
    {
        var player = GameplayManager ?? (ServiceLocator.TryGet<IFootballGameplayManager>(out var registered) ? registered : null);
        if (!playingOut && player is not null && player.CanPlay(matchData.Scenario))
        {
            // A moment with no definition or with difficulty None is played without an
            // announcement.
            if (Simulation?.CurrentAction?.Definition?.GetDifficulty() is not (null or ScenarioDifficulty.None))
                Hud?.AnnounceMoment();
            player.PlayScenario(matchData, false);
            return;
        }

        // No scenario player, or none that can play this moment: the moment is simulated.
        var difficulty = Simulation?.CurrentAction?.Definition?.GetDifficulty() ?? ScenarioDifficulty.Normal;
        var outcome = difficulty == ScenarioDifficulty.None ? ScenarioOutcome.None : Config.SimulatedMoments.Draw(difficulty);
        // A simulated moment raises none of the scenario player's events, so its rating changes
        // are applied here directly.
        foreach (var ratingEvent in SimulatedMomentTable.RatingEventsOf(outcome))
            Simulation?.Rating.Apply(ratingEvent);
        SimulatedMoments++;
        MatchLog.Info($"No scenario player: the moment '{matchData.Scenario.Name}' is simulated as {outcome}.");
        ReportScenarioOutcome(outcome);
    }

    private void OnHalfTime()
    {
        QueueFixedLine(HalfTimeTree, Context?.Stats.Minute ?? 45f, TeamSide.Home);
        Paused = true;
        Hud?.ShowBreakPanel();
        Hud?.FadeOutCommentary();
        // Raised last, so a listener that starts the second half straight away is not paused again
        // by this handler.
        HalfTimeReached?.Invoke();
    }

    private void OnMatchEnded()
    {
        if (Context is null)
            return;
        // The stats go out before the closing line is queued and the break panel shown.
        MatchEnded?.Invoke(Context.Stats);
        QueueFixedLine(EndMatchTree, Context.Stats.Minute, TeamSide.Home);
        Hud?.Refresh(Context);
        Hud?.ShowBreakPanel();
        Hud?.FadeOutCommentary();
        Paused = true;
        // The match is over, so further moment events must not change its rating.
        UnsubscribeRating();
    }

    private void SubscribeRating()
    {
        // Falls back to a registered player when none was set, as OnScenarioRequested does, so
        // ratings come from the player that gets the moments.
        ratingSource = GameplayManager ?? (ServiceLocator.TryGet<IFootballGameplayManager>(out var registered) ? registered : null);
        if (ratingSource is null)
            return;
        ratingSource.MinigameSucceeded += OnMinigameSucceeded;
        ratingSource.MinigameFailed += OnMinigameFailed;
        ratingSource.TackleSucceeded += OnTackleSucceeded;
        ratingSource.TackleFailed += OnTackleFailed;
        ratingSource.GoalScored += OnMomentGoal;
        ratingSource.ShotMissed += OnShotMissed;
        ratingSource.GoalPositionEntered += OnGoalPositionEntered;
    }

    /// <summary>
    /// Clearing the source makes a second call harmless: the end of the match and the later
    /// Teardown both come here.
    /// </summary>
    private void UnsubscribeRating()
    {
        if (ratingSource is null)
            return;
        ratingSource.MinigameSucceeded -= OnMinigameSucceeded;
        ratingSource.MinigameFailed -= OnMinigameFailed;
        ratingSource.TackleSucceeded -= OnTackleSucceeded;
        ratingSource.TackleFailed -= OnTackleFailed;
        ratingSource.GoalScored -= OnMomentGoal;
        ratingSource.ShotMissed -= OnShotMissed;
        ratingSource.GoalPositionEntered -= OnGoalPositionEntered;
        ratingSource = null;
    }

    private void Rate(RatingEvent ratingEvent) => Simulation?.Rating.Apply(ratingEvent);

    private void OnMinigameSucceeded() => Rate(RatingEvent.SuccessfulMinigame);

    private void OnMinigameFailed() => Rate(RatingEvent.FailedMinigame);

    private void OnTackleSucceeded() => Rate(RatingEvent.SuccessfulTackle);

    private void OnTackleFailed() => Rate(RatingEvent.FailedTackle);

    private void OnMomentGoal() => Rate(RatingEvent.Goal);

    private void OnShotMissed() => Rate(RatingEvent.MissedGoal);

    private void OnGoalPositionEntered() => Rate(RatingEvent.EnterGoalPosition);

    /// <summary>
    /// Unhooks everything StartMatch hooked and disposes of the simulation. With keepSetup the
    /// set-up survives for a restart; without it set-up and context are dropped too.
    /// </summary>
    private void Teardown(bool keepSetup = false)
    {
        UnsubscribeRating();
        if (tickSource is not null)
        {
            // A narrator whose scene object is gone is only forgotten, not called.
            if (tickSource.IsAlive)
                tickSource.FrameTicked -= Tick;
            tickSource = null;
        }

        if (dialogSource is not null)
        {
            dialogSource.OnDialogFinished -= PlayNextLine;
            dialogSource = null;
        }

        if (Simulation is { } simulation)
        {
            simulation.ActionStarted -= OnActionStarted;
            simulation.ActionFinished -= OnActionFinished;
            simulation.GoalScored -= OnGoalScored;
            simulation.ScenarioRequested -= OnScenarioRequested;
            simulation.HalfTimeReached -= OnHalfTime;
            simulation.MatchEnded -= OnMatchEnded;
            // Compared before the simulation is dropped. False means SetMatchSetup has already
            // stored the next match's context, which must be kept.
            bool sameContext = ReferenceEquals(simulation.Context, Context);
            simulation.Dispose();
            Simulation = null;
            // The old context went with the simulation; a restart of the same set-up builds a fresh one.
            if (sameContext)
                Context = keepSetup && Setup is not null ? BuildContext(Setup) : null;
        }

        if (!keepSetup)
        {
            Setup = null;
            Context = null;
        }

        // Lifts a block left by a goal animation cut short; otherwise the next match would start
        // with its clock stopped.
        Blocked = false;
    }

}
