using Engine.Animation;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using FootballSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities;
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

    /// <summary>Dress in the home club of the player's next fixture; the league service that knows it is not part of the game yet.</summary>
    public bool UseNextFixtureHomeClub { get; set; }

    /// <summary>The dressed colours: (colour 1, colour 2).</summary>
    public (Colour First, Colour Second)? KitColours { get; private set; }

    protected override void Start()
    {
        if (ChooseClub() is not { } club)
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

    private Team? ChooseClub()
    {
        if (UseNextFixtureHomeClub)
            LogChannel.Warning("TeamKit", "The next fixture's home club is not known yet; the props show the player's club.");
        return PlayerClub();
    }

    /// <summary>The club of the player's team stat, or none while the player has no club or no football world is loaded.</summary>
    public static Team? PlayerClub()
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
