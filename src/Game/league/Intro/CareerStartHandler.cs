using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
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

/// <summary>The house a new career starts in: its id (a name key of the owned-houses stat) and its weekly rent.</summary>
public sealed record StarterHouseData(string HouseId, float WeeklyRent);

/// <summary>
/// Turns the confirmed onboarding into the start of the career: league, club, a one-year team contract with its sign-on
/// fee paid once, weekly salary, goal bonus and rent as planned payments, attributes, name and nationality, the starter
/// house and the start location; then moves the player home and lets the clock run.
/// </summary>
public sealed class CareerStartHandler : Component
{
    public const string ContractDescription = "This is a team contract.";
    public const string StartLocation = "UI/Map/CheapHouse";

    private bool started;

    public OnboardingView? View { get; set; }

    public StarterHouseData StarterHouse { get; set; } = new(StartLocation, 150f);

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
        // The team-selection cut-scene and the scenario that follows it are not part of the game yet: the start goes on home.
        GoHome().Forget("moving into the home");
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
