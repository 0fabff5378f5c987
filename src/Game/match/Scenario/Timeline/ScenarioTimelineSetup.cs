using FootballSystem;
using FootballSystem.Models;
using Managers;
using PlayerSystem;
using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The match scenarios' timeline set-up on the director's object: per scenario it loads the timeline, binds the
/// manager's, the sound player's and the camera tracks, and spawns the actors dressed in the two teams.
/// </summary>
public sealed class ScenarioTimelineSetup : Component, IScenarioTimelineSetup
{
    /// <summary>The manager's signal track.</summary>
    public const string ManagerSignalTrack = "FootballGamePlayManagerSignalTrack";

    /// <summary>The sound player's signal track.</summary>
    public const string AudioSignalTrack = "TimelineAudioPlayerSignalTrack";

    private List<Footballer> homeFootballers = [];
    private List<Footballer> awayFootballers = [];
    private IFootballManager? football;
    private Team? homeTeam;
    private Team? awayTeam;
    private readonly List<KeptFigure> keptFigures = [];
    // Whether the generator's keeper figures can dive (have an animator): learned from the first one made.
    private bool? generatedKeepersDive;

    /// <summary>The footballer and team a kept diving keeper figure stands for: none, as any keeper wears it alike.</summary>
    internal const string DivingKeeperId = "";

    /// <summary>The footballer a kept figure of the player stands for: the player's figure is the same all match.</summary>
    internal const string PlayerFigureId = "player";

    public FootballGameplayManager? gameplayManager;
    public FootballSoundPlayer? soundPlayer;

    /// <summary>Draws the footballer a model is made of.</summary>
    public Random Random { get; set; } = Random.Shared;

    public TimelineDirector? Director { get; private set; }

    public List<SceneObject> SpawnedActors { get; } = [];

    public TimelineController? TimelineController { get; private set; }

    public IScenarioData? ScenarioData { get; private set; }

    public void Setup(ScenarioMatchData matchData, IScenarioData scenarioData)
    {
        ArgumentNullException.ThrowIfNull(scenarioData);
        football = ServiceLocator.Get<IFootballManager>();
        homeTeam = matchData.HomeTeam;
        awayTeam = matchData.AwayTeam;
        ScenarioData = scenarioData;
        if (homeTeam != null)
            homeFootballers = [.. homeTeam.GetFootballers()];
        if (awayTeam != null)
            awayFootballers = [.. awayTeam.GetFootballers()];
        Director = GetComponent<TimelineDirector>();
        if (Director is null)
            return;
        Director.Asset = scenarioData.Timeline;
        TimelineController = new TimelineController(Director);
        var self = (TimelineInitializer)this;
        if (gameplayManager != null)
            self.BindTrack(ManagerSignalTrack, gameplayManager.SceneObject);
        if (soundPlayer != null)
            self.BindTrack(AudioSignalTrack, soundPlayer.SceneObject);
        self.BindCameraTrack();
        self.SpawnActors();
    }

    /// <summary>
    /// Mutes every track but <paramref name="unmutedTrackNames"/> and the fixed tracks: a branch never silences the
    /// signals that end the scenario, its sounds or its cameras.
    /// </summary>
    public void MuteTracksExcept(IEnumerable<string> unmutedTrackNames) =>
        TimelineController?.MuteTracksExcept(unmutedTrackNames.Concat(FixedTracks));

    /// <summary>The tracks bound by code, kept audible whatever branch is taken.</summary>
    public static readonly IReadOnlyList<string> FixedTracks =
        [ManagerSignalTrack, AudioSignalTrack, FillerSequenceHandler.SignalTrack, "DialogSignalTrack", TimelineController.CameraTrackName];

    /// <summary>Binds without logging an empty name (the controller ignores it).</summary>
    public void BindTrack(string? trackName, object? target) => TimelineController?.BindTrack(trackName, target);

    /// <summary>A new model of a footballer of that side's team at <paramref name="position"/>, any footballer of the team when none plays there; null without a team.</summary>
    public SceneObject? CreateFootballerModel(TeamSide side, FootballerPosition position) =>
        Draw(side, position, out var team) is { } footballer && football?.ModelGenerator is { } generator
            ? Generate(generator, footballer, team)
            : null;

    /// <summary>
    /// As <see cref="CreateFootballerModel"/>, drawn the same way, but the figure an earlier moment of the match built
    /// of that footballer is taken again, as built, while it is idle; <see cref="KeepFootballerModel"/> gives it back.
    /// </summary>
    public SceneObject? TakeFootballerModel(TeamSide side, FootballerPosition position)
    {
        if (Draw(side, position, out var team) is not { } footballer || football?.ModelGenerator is not { } generator)
            return null;
        string teamId = team?.Id ?? "";
        return TakeKept(footballer.Id, teamId) ?? Keep(footballer.Id, teamId, Generate(generator, footballer, team));
    }

    /// <summary>
    /// A keeper figure of that side, drawn as <see cref="CreateFootballerModel"/> draws one: the drawn keeper's own
    /// figure when it can dive (has an animator), else the diving keeper figure. A figure an earlier moment of the match
    /// built is taken again, as built, while it is idle; <see cref="KeepFootballerModel"/> gives it back.
    /// </summary>
    public SceneObject TakeKeeperModel(TeamSide side)
    {
        if (Draw(side, FootballerPosition.Goalkeeper, out var team) is { } footballer && football?.ModelGenerator is { } generator && generatedKeepersDive != false)
        {
            string teamId = team?.Id ?? "";
            if (TakeKept(footballer.Id, teamId) is { } again)
                return again;
            var model = Generate(generator, footballer, team);
            generatedKeepersDive = model.GetComponentInChildren<Animator>() is not null;
            if (generatedKeepersDive == true)
                return Keep(footballer.Id, teamId, model);
            SceneObject.Destroy(model);
        }

        return TakeKept(DivingKeeperId, DivingKeeperId) ?? Keep(DivingKeeperId, DivingKeeperId, GoalkeeperModel.Build(Transform));
    }

    /// <summary>
    /// The player's figure, made by the player's model factory the first time in the match and taken again, as built,
    /// while it is idle; <see cref="KeepFootballerModel"/> gives it back. Null while the factory makes none.
    /// </summary>
    public SceneObject? TakePlayerModel() =>
        TakeKept(PlayerFigureId, "") ?? (ServiceLocator.Get<IPlayerManager>()?.GetModelFactory()?.CreatePlayerModel(SceneObject) is { } model ? Keep(PlayerFigureId, "", model) : null);

    private SceneObject Keep(string footballerId, string teamId, SceneObject model)
    {
        keptFigures.RemoveAll(k => k.Model.IsDestroyed);
        keptFigures.Add(new KeptFigure(footballerId, teamId, model));
        return model;
    }

    /// <summary>
    /// Builds ahead, idle, every figure a moment of the match may take: each outfield footballer's of the two squads,
    /// the keepers' (their own when they can dive, else one diving keeper figure) and the player's, so that no moment
    /// builds one; a figure already kept is not built again.
    /// </summary>
    public void BuildAhead(Team? home, Team? away)
    {
        football ??= ServiceLocator.Get<IFootballManager>();
        if (football?.ModelGenerator is not { } generator)
            return;
        foreach (var team in (ReadOnlySpan<Team?>)[home, away])
        {
            if (team is null)
                continue;
            foreach (var footballer in team.GetFootballers())
            {
                bool keeper = footballer.Position == FootballerPosition.Goalkeeper;
                if ((keeper && generatedKeepersDive == false) || keptFigures.Exists(k => k.FootballerId == footballer.Id && k.TeamId == team.Id))
                    continue;
                var model = Generate(generator, footballer, team);
                if (keeper)
                    generatedKeepersDive = model.GetComponentInChildren<Animator>() is not null;
                if (keeper && generatedKeepersDive == false)
                {
                    SceneObject.Destroy(model);
                    continue;
                }

                KeepFootballerModel(Keep(footballer.Id, team.Id, model));
            }
        }

        if (generatedKeepersDive != true && !keptFigures.Exists(k => k.FootballerId == DivingKeeperId))
            KeepFootballerModel(Keep(DivingKeeperId, DivingKeeperId, GoalkeeperModel.Build(Transform)));
        if (!keptFigures.Exists(k => k.FootballerId == PlayerFigureId) && TakePlayerModel() is { } player)
            KeepFootballerModel(player);
    }

    /// <summary>Takes back a figure <see cref="TakeFootballerModel"/> gave, idle under this object until a moment takes it; false for any other.</summary>
    public bool KeepFootballerModel(SceneObject model)
    {
        foreach (var kept in keptFigures)
        {
            if (kept.Model != model || kept.Idle || model.IsDestroyed)
                continue;
            model.SetActive(false);
            model.Transform.SetParent(Transform, keepWorldPlacement: false);
            kept.Idle = true;
            return true;
        }

        return false;
    }

    /// <summary>The figures kept for the match's moments, idle or in use.</summary>
    internal IReadOnlyList<KeptFigure> KeptFigures => keptFigures;

    /// <summary>The idle figure of that footballer and team, as built, now in use; null when none is idle.</summary>
    internal SceneObject? TakeKept(string footballerId, string teamId)
    {
        foreach (var kept in keptFigures)
        {
            if (!kept.Idle || kept.Model.IsDestroyed || kept.FootballerId != footballerId || kept.TeamId != teamId)
                continue;
            kept.Idle = false;
            kept.Reset();
            kept.Model.SetActive(true);
            return kept.Model;
        }

        return null;
    }

    private Footballer? Draw(TeamSide side, FootballerPosition position, out Team? team)
    {
        team = side == TeamSide.Away ? awayTeam : homeTeam;
        var squad = side == TeamSide.Away ? awayFootballers : homeFootballers;
        var candidates = squad.Where(f => f.Position == position).ToList();
        if (candidates.Count == 0)
            candidates = team?.GetFootballers() ?? [];
        if (candidates.Count == 0 || football?.ModelGenerator is null)
            return null;
        return candidates[Random.Next(candidates.Count)];
    }

    private SceneObject Generate(FootballerModelGenerator generator, Footballer footballer, Team? team)
    {
        generator.Parent = SceneObject;
        return generator.GenerateFootballer(footballer, team?.Id ?? "", FootballerOutfit.Sport).Model;
    }

    /// <summary>Unbinds the keeper records' own and model tracks (after the kick the keeper moves by itself).</summary>
    public void UnbindKeeperTracks()
    {
        foreach (var keeper in ((TimelineInitializer)this).ActorRecords().OfType<ScenarioGoalkeeperBinding>())
        {
            foreach (string track in keeper.ownTracks.Concat(keeper.modelTracks))
                TimelineController?.UnbindTrack(track);
        }
    }

    /// <summary>Unbinds the ball records' tracks (after the kick the ball flies by itself).</summary>
    public void UnbindBallTracks()
    {
        foreach (var ball in ((TimelineInitializer)this).ActorRecords().OfType<ScenarioBallBinding>())
        {
            foreach (string track in ball.ownTracks)
                TimelineController?.UnbindTrack(track);
        }
    }

    public void UnbindCameraTrack() => TimelineController?.UnbindTrack(TimelineController.CameraTrackName);

    /// <summary>The first spawned player actor, or null.</summary>
    public ScenarioPlayerActor? FindPlayerActor() =>
        SpawnedActors.Select(a => a.IsDestroyed ? null : a.GetComponent<ScenarioPlayerActor>()).FirstOrDefault(a => a != null);

    protected override void OnDestroy()
    {
        if (TimelineController != null && Director is { IsDestroyed: false })
            TimelineController.UnmuteAllTracks();
    }
}
