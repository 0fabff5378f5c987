using FootbalSystem.MatchEngine;
using FootballSystem;
using FootballSystem.Contracts;
using IntroSelectionSystem.Arguments;
using IntroSelectionSystem.UI;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using WorldSetupSystem;

namespace IntroSelectionSystem;

/// <summary>A house to rent: its id (a name key of the owned-houses stat) and its weekly rent.</summary>
public sealed record HouseToRent(string HouseId, float WeeklyRent);

/// <summary>
/// Turns the confirmed onboarding into the start of the career: league, club, a one-year team contract with its sign-on
/// fee paid once, weekly salary, goal bonus and rent as planned payments, attributes, name and nationality, the starter
/// house and the start location, and the welcome page the home shows on arrival; then plays the club's welcome and the second
/// scenario, moves the player home and lets the clock run.
/// </summary>
public sealed class CareerStartHandler : Component
{
    public const string ContractDescription = "This is a team contract.";
    public const string StartLocation = "UI/Map/CheapHouse";

    private bool started;

    public OnboardingView? View { get; set; }

    public HouseToRent StarterHouse { get; set; } = new(StartLocation, 150f);

    /// <summary>The new club's welcome, played first; null skips it.</summary>
    public TeamSelectionCutscene? Cutscene { get; set; }

    /// <summary>The scenario played a second after the welcome; null skips it.</summary>
    public ScenarioTimelinePlayer? SecondScenario { get; set; }

    /// <summary>The confirmed choices; null before the confirmation.</summary>
    public SelectionArguments? Arguments { get; private set; }

    protected override void OnEnable() => View?.AddSelectionConfirmed(OnSelectionConfirmed);

    protected override void OnDisable() => View?.RemoveSelectionConfirmed(OnSelectionConfirmed);

    public void OnSelectionConfirmed(SelectionArguments arg)
    {
        if (started)
            return; // one career start per visit, however often a choice is confirmed
        started = true;
        Arguments = arg;
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        Step("the league", () => stats?.GetOrAddStat<LeagueStat>()?.SetBaseValue(arg.League?.Id ?? ""));
        Step("joining the team", () => JoinTeam(stats, arg.Team));
        Step("the attributes", () => CareerSetup.WriteChoices(stats, arg));
        Step("the starter house", () => RentStarterHouse(stats));
        Step("the start location", () => stats?.GetStat<LocationStat>()?.SetBaseValue(StartLocation));
        Step("the welcome page", HomeWelcome.Owe);
        PlayCutscene();
    }

    // The welcome, then the second scenario a second of real time later, then home: each hands on through its end callback.
    private void PlayCutscene()
    {
        if (Cutscene is null)
        {
            PlaySecondScenario();
            return;
        }

        Cutscene.Prepare();
        Cutscene.Play(PlaySecondScenario);
    }

    private void PlaySecondScenario()
    {
        if (SecondScenario is not { } second)
        {
            GoHome().Forget("moving into the home");
            return;
        }

        second.Prepare();
        Tweens.DelayedCall(1f, () => second.Play(() => GoHome().Forget("moving into the home"))).UsingUnscaledTime();
    }

    private static void Step(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            Log.Exception("The career start: " + what, e);
        }
    }

    private void JoinTeam(StatRegistry? stats, Team? team)
    {
        if (team is null)
        {
            Log.Error("The career starts without a club: the onboarding chose none.");
            return;
        }

        stats?.GetOrAddStat<TeamStat>()?.SetBaseValue(team.Id);
        SignTeamContract(team);
        ScheduleWages(stats);
    }

    /// <summary>The one-year contract with its nine terms; its sign-on fee is paid here, once, through the finance service.</summary>
    private static void SignTeamContract(Team team)
    {
        var clock = ServiceLocator.Get<ITimeManager>();
        var contracts = ServiceLocator.Get<IPlayerManager>()?.GetContractManager();
        if (clock is null || contracts is null)
        {
            Log.Error($"No contract with {team.Id}: the clock or the contract store is missing.");
            return;
        }

        var start = clock.GetCurrentTime();
        var offer = team.ContractOffer;
        bool first = contracts.GetContract<TeamContract>(team.Id) is null;
        contracts.AddContract(new TeamContract(team.Id, ContractDescription, start, start.AddYears(1), CareerSetup.ContractTerms(offer, "GoalBonus", withIncreases: true), null));
        if (first)
            CareerSetup.PaySignOnFee(offer.SignOnFee);
    }

    private static void ScheduleWages(StatRegistry? stats)
    {
        var finance = ServiceLocator.Get<IFinanceManager>();
        var clock = ServiceLocator.Get<ITimeManager>();
        string teamId = stats?.GetStat<TeamStat>()?.BaseValue ?? "";
        var contract = ServiceLocator.Get<IPlayerManager>()?.GetContractManager()?.GetContract<TeamContract>(teamId);
        if (finance is null || clock is null || contract?.GetTerm<SalaryTerm>() is not { } salary)
        {
            Log.Error($"No wages are planned: the finance service, the clock or the contract with '{teamId}' is missing.");
            return;
        }

        CareerSetup.PlanWages(finance, clock.GetCurrentTime(), salary.Value);
    }

    private void RentStarterHouse(StatRegistry? stats)
    {
        CareerSetup.RentHouse(stats, StarterHouse);
    }

    private static async Task GoHome()
    {
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.SwitchWorld(WorldIds.Home, false);
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
    }
}
