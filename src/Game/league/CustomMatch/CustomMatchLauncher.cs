using FootbalSystem.MatchEngine;
using WorldSetupSystem;
using FootballSystem;
using FootballSystem.Database;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using UI.Input;

namespace CustomMatchSystem;

/// <summary>
/// The custom match: a fixed sequence of scenarios played for the player's own club, a panel between them; a success
/// moves on to the next scenario, a failure offers the same one again.
/// </summary>
public sealed class CustomMatchLauncher : Component, IInGameWorldListener
{
    public const string Location = "UI/Map/TrainingArea";

    private string? inputGroupId;
    private IFootballGameplayManager? subscribed;

    public CustomMatchPanelSequence? panelSequence;
    public FootballGameplayManager? scenarioPlayer;
    public ScenarioFadePanel? fadePanel;
    public List<ScenarioData> scenarios = [];

    /// <summary>The scenario played next.</summary>
    public int ScenarioIndex { get; private set; }

    /// <summary>Draws the club played for while the player has none.</summary>
    public Random Random { get; set; } = Random.Shared;

    public void OnWorldInitialize()
    {
        if (scenarioPlayer is IFootballGameplayManager player && subscribed is null)
        {
            player.ScenarioOutcomeReported += OnScenarioOutcome;
            subscribed = player;
        }
    }

    public void OnWorldConstruct()
    {
        inputGroupId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        Stats()?.GetStat<LocationStat>()?.SetBaseValue(Location);
    }

    public void OnWorldDeconstruct()
    {
        if (subscribed != null)
            subscribed.ScenarioOutcomeReported -= OnScenarioOutcome;
        subscribed = null;
    }

    /// <summary>Plays the current scenario for the player's club, the panels hidden.</summary>
    public void Play()
    {
        if (scenarioPlayer is null || ScenarioIndex >= scenarios.Count)
        {
            Log.Warning(ScenarioIndex >= scenarios.Count ? "Every scenario of the custom match is won; there is none left to play." : "The custom match has no scenario player.");
            return;
        }

        fadePanel?.FadeOut(null, 0.5f);
        var football = ServiceLocator.Get<IFootballManager>()?.Database;
        string teamId = Stats()?.GetStat<TeamStat>()?.BaseValue ?? "";
        if (PlayedTeam(football?.Teams, football?.Leagues, teamId, Random) is not { } team)
        {
            Log.Error("The custom match has no club to play for: the football tables hold none.");
            return;
        }

        scenarioPlayer.PlayScenario(new ScenarioMatchData(team, team, scenarios[ScenarioIndex]), isCoreScenarioPlay: false);
        panelSequence?.HideAll();
    }

    /// <summary>The chain's outcome: after a fade to black the manager is reset and the result panel shown.</summary>
    public void OnScenarioOutcome(ScenarioOutcome result)
    {
        Log.Info("Custom match outcome: " + (int)result);
        void Show()
        {
            Log.Info("Result in fade: " + result);
            scenarioPlayer?.Reset();
            if (result.IsSuccessful())
                ScenarioIndex++;
            panelSequence?.ShowResult(result);
        }

        if (fadePanel is null)
            Show();
        else
            fadePanel.FadeIn(Show, 0.5f);
    }

    /// <summary>Back to the map.</summary>
    public async Task Exit()
    {
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.SwitchWorld(TimeSave.SceneNames.MapScene, false);
    }

    /// <summary>
    /// The player's club; while the player has none, a random club of a league with clubs. It only reads: a club id
    /// the tables do not hold is logged and the player's club is left as it is.
    /// </summary>
    public static Team? PlayedTeam(TeamDatabase? teams, LeagueDatabase? leagues, string teamId, Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        if (teams is null)
            return null;
        if (teamId.Length > 0)
        {
            if (teams.GetTeam(teamId) is { } own)
                return own;
            Log.Error($"The player's club '{teamId}' is not in the football tables; the custom match is played for a random club, the player's club is kept.");
        }

        var filled = leagues?.Leagues.Where(l => l.TeamIds.Count > 0).ToList() ?? [];
        if (filled.Count == 0)
            return null;
        var league = filled[random.Next(filled.Count)];
        return teams.GetTeam(league.TeamIds[random.Next(league.TeamIds.Count)]);
    }

    private static StatRegistry? Stats() => ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
}
