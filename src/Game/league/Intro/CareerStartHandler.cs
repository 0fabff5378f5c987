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
    public const string SalaryId = "Salary";
    public const string GoalBonusId = "GoalBonus";
    public const string HouseRentId = "HouseRent";
    public const string SignOnFeeDescription = "Common/Sign-On Fee";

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
        Step("the attributes", () => ApplyAttributes(stats, arg));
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
        contracts.AddContract(new TeamContract(team.Id, ContractDescription, start, start.AddYears(1), BuildTerms(offer), null));
        if (first && offer.SignOnFee > 0)
            ServiceLocator.Get<IFinanceManager>()?.Earn(new TransactionRequest(TransactionTopic.Fixed, offer.SignOnFee, SignOnFeeDescription));
    }

    public static List<IContractTerm> BuildTerms(TeamContractOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        return
        [
            new SalaryTerm("Salary", offer.Salary),
            new GoalBonusTerm("GoalBonus", offer.GoalBonus),
            new SignOnFeeTerm("SignOnFee", offer.SignOnFee),
            new MatchBonusTerm("MatchBonus", offer.MatchBonus),
            new PlayMatchTerm("PlayMatchQuest", new ContractGoalProgress("UI/ContractQuest/PlayMatchQuest", 10, 0)),
            new ReachGoalTerm("ReachGoalQuest", new ContractGoalProgress("UI/ContractQuest/ReachGoalQuest", 30, 0)),
            new ReachPositionTerm("ReachPositionQuest", new ContractGoalProgress("UI/ContractQuest/ReachPositionQuest", 80, 0)),
            new SalaryIncreaseTerm("SalaryIncrease", 1.2f),
            new GoalBonusIncreaseTerm("GoalBonusIncrease", 1.2f),
        ];
    }

    /// <summary>The coming Sunday (a week on, from a Sunday) at the wake-up hour: the start of the weekly payments.</summary>
    public static DateTime WeeklyStart(DateTime now) => TimeChangeHelper.GetNextWeekStart(now).AddHours(SleepWindow.WakeUpHour);

    private static PaymentSchedule Weekly(DateTime start) => new(start, 1, Recurrence.Weekly, RepeatLimit.Unlimited);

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

        var start = WeeklyStart(clock.GetCurrentTime());
        finance.AddPlannedTransaction(new PlannedTransaction(SalaryId, PlannedTransactionKind.None, salary.Value, "Common/Salary", Weekly(start), false));
        finance.AddPlannedTransaction(new PlannedTransaction(GoalBonusId, PlannedTransactionKind.None, 0f, "Common/Goal Bonus", Weekly(start), true));
    }

    private void RentStarterHouse(StatRegistry? stats)
    {
        var finance = ServiceLocator.Get<IFinanceManager>();
        var clock = ServiceLocator.Get<ITimeManager>();
        if (finance != null && clock != null)
        {
            finance.SettlePlannedTransaction(HouseRentId);
            var start = WeeklyStart(clock.GetCurrentTime());
            finance.AddPlannedTransaction(new PlannedTransaction(HouseRentId, PlannedTransactionKind.None, 0f - StarterHouse.WeeklyRent, "Common/House Rent", Weekly(start), false));
        }

        if (stats?.GetStat<OwnedHousesStat>() is { } owned)
        {
            var houses = owned.BaseValue ?? [];
            if (!houses.Contains(StarterHouse.HouseId))
                houses.Add(StarterHouse.HouseId);
            owned.SetBaseValue(houses);
        }
    }

    private static void ApplyAttributes(StatRegistry? stats, SelectionArguments arg)
    {
        if (stats is null)
            return;
        stats.GetOrAddStat<PositioningStat>()?.SetBaseValue(arg.Positioning);
        stats.GetOrAddStat<ShootingStat>()?.SetBaseValue(arg.Shooting);
        stats.GetOrAddStat<DribblingStat>()?.SetBaseValue(arg.Dribbling);
        stats.GetOrAddStat<TechniqueStat>()?.SetBaseValue(arg.Technique);
        stats.GetOrAddStat<NameStat>()?.SetBaseValue(arg.Name);
        stats.GetOrAddStat<NationalityStat>()?.SetBaseValue(arg.NationCode.ToString());
    }

    private static async Task GoHome()
    {
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.SwitchWorld(WorldIds.Home, false);
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
    }
}
