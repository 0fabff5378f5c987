using FootballSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace WorldInteractionSystem;

/// <summary>
/// Dresses world props (seats, banners, flags, a crowd's shirts) in the player's club colours once the scene starts,
/// and starts the crowd's loop at staggered phases. Figures have no textures: a kit renderer shows the club's first
/// colour, or, for the share that the alternative logo would take, its second.
/// </summary>
public sealed class TeamKitApplier : Component
{
    public const string CrowdState = "Take 001";

    public bool LitMode { get; set; }

    public List<MeshRenderer> KitRenderers { get; set; } = [];

    /// <summary>Lit mode only: renderers that show the club's emblem colour.</summary>
    public List<MeshRenderer> LogoRenderers { get; set; } = [];

    public List<Animator?> CrowdAnimators { get; set; } = [];

    public float MaximumStartPhase { get; set; } = 1f;

    /// <summary>Dress in the home club of the player's next league fixture, once the league service runs his league.</summary>
    public bool UseNextFixtureHomeClub { get; set; }

    /// <summary>The dressed colours: (colour 1, colour 2).</summary>
    public (Colour First, Colour Second)? KitColours { get; private set; }

    // Waiting, frame by frame, for the league service to run the player's league (the next fixture's home club).
    private bool waitingForLeague;

    protected override void Start()
    {
        if (UseNextFixtureHomeClub)
        {
            waitingForLeague = true;
            return;
        }

        Dress(PlayerTeam());
    }

    protected override void Update()
    {
        if (!waitingForLeague || ServiceLocator.Get<IFootballManager>()?.LeagueManager is not { } leagues)
            return;
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        string teamId = stats?.GetStat<TeamStat>()?.BaseValue ?? "", leagueId = stats?.GetStat<LeagueStat>()?.BaseValue ?? "";
        if (leagues.GetRunner(leagueId) is not { } runner)
            return;
        waitingForLeague = false;
        // Between seasons, or for a player without a club, there is no next fixture: his own club dresses the props.
        string homeId = runner.GetNextFixture(teamId, inMatch: false)?.HomeTeamId ?? teamId;
        Dress(homeId.Length > 0 ? ServiceLocator.Get<IFootballManager>()?.Database?.Teams.GetTeam(homeId) : null);
    }

    private void Dress(Team? club)
    {
        if (club is null)
            return;
        if (LitMode)
        {
            DressLit(club);
            return;
        }

        DressKit(club);
        foreach (var animator in CrowdAnimators)
            animator?.Play(CrowdState, 0, GlobalRandom.Range(0f, MaximumStartPhase));
    }

    /// <summary>The club of the player's team stat from the football database; null when either is missing.</summary>
    public static Team? PlayerTeam()
    {
        string teamId = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<TeamStat>()?.BaseValue ?? "";
        if (teamId.Length == 0)
            return null;
        return ServiceLocator.Get<IFootballManager>()?.Database?.Teams.GetTeam(teamId);
    }

    /// <summary>The club's first two colours; one colour fills both; none gives the main and the number colour.</summary>
    public static (Colour First, Colour Second) ColoursOf(Team team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var colours = team.KitColors.Assets.Colors;
        return colours.Count switch
        {
            0 => (team.KitColors.MainColor, team.KitColors.NumberColor),
            1 => (colours[0], colours[0]),
            _ => (colours[0], colours[1]),
        };
    }

    public void SetKitColours(Colour first, Colour second) => KitColours = (first, second);

    private void DressKit(Team club)
    {
        var (first, second) = ColoursOf(club);
        SetKitColours(first, second);
        foreach (var renderer in KitRenderers.OfType<MeshRenderer>())
        {
            // Three of the five draws take the alternative look.
            renderer.Colour = GlobalRandom.Range(0, 5) <= 2 ? second : first;
        }
    }

    private void DressLit(Team club)
    {
        var (first, second) = ColoursOf(club);
        SetKitColours(first, second);
        foreach (var renderer in KitRenderers.OfType<MeshRenderer>())
            renderer.Colour = first;
        foreach (var renderer in LogoRenderers)
            renderer.Colour = club.KitColors.MainColor;
    }
}
