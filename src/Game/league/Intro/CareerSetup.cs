using FootballSystem;
using FootballSystem.Contracts;
using IntroSelectionSystem.Arguments;
using League.Finance;
using Managers;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace IntroSelectionSystem;

/// <summary>The money side of a first contract: the sign-on fee, the weekly wages and the weekly rent of the first home.</summary>
public static class CareerSetup
{
    public const string SalaryId = "Salary";
    public const string GoalBonusId = "GoalBonus";
    public const string HouseRentId = "HouseRent";
    public const string SignOnFeeDescription = "Common/Sign-On Fee";

    /// <summary>The coming Sunday (a week on, from a Sunday) at the wake-up hour: the start of the weekly payments, first due a week later.</summary>
    public static DateTime WeeklyStart(DateTime now) => TimeChangeHelper.GetNextWeekStart(now).AddHours(SleepWindow.WakeUpHour);

    private static PaymentSchedule Weekly(DateTime now) => WeeklyFrom(WeeklyStart(now));

    private static PaymentSchedule WeeklyFrom(DateTime start) => new(start, 1, Recurrence.Weekly, RepeatLimit.Unlimited);

    /// <summary>The four attributes, the name and the nationality (the code's name, "TR" for Turkey) as the stats' base values.</summary>
    public static void WriteChoices(StatRegistry? stats, SelectionArguments arg)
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

    /// <summary>One earning of the fee through the finance service; callers pay it once per signing.</summary>
    public static void PaySignOnFee(int fee)
    {
        if (fee > 0)
            ServiceLocator.Get<IFinanceManager>()?.Earn(new TransactionRequest(TransactionTopic.Fixed, fee, SignOnFeeDescription));
    }

    public static void PlanWages(IFinanceManager finance, DateTime now, float salary)
    {
        ArgumentNullException.ThrowIfNull(finance);
        finance.AddPlannedTransaction(new PlannedTransaction(SalaryId, PlannedTransactionKind.None, salary, "Common/Salary", Weekly(now), false));
        finance.AddPlannedTransaction(new PlannedTransaction(GoalBonusId, PlannedTransactionKind.None, 0f, "Common/Goal Bonus", Weekly(now), true));
    }

    /// <summary>
    /// Renting a house: settles the running "HouseRent", plans the house's weekly rent and adds the house to the owned
    /// houses once, so only one rent ever runs. A career's starter house pays with the wages, from the coming Sunday;
    /// a house rented later (<paramref name="fromNow"/>) pays a week after renting and every week at that time.
    /// </summary>
    public static void RentHouse(StatRegistry? stats, HouseToRent house, bool fromNow = false)
    {
        ArgumentNullException.ThrowIfNull(house);
        var finance = ServiceLocator.Get<IFinanceManager>();
        var clock = ServiceLocator.Get<ITimeManager>();
        if (finance != null && clock != null)
        {
            finance.SettlePlannedTransaction(HouseRentId);
            finance.AddPlannedTransaction(new PlannedTransaction(HouseRentId, PlannedTransactionKind.None, 0f - house.WeeklyRent, "Common/House Rent", fromNow ? WeeklyFrom(clock.GetCurrentTime()) : Weekly(clock.GetCurrentTime()), false));
        }

        if (stats?.GetStat<OwnedHousesStat>() is { } owned)
        {
            var houses = owned.BaseValue ?? [];
            if (!houses.Contains(house.HouseId))
                houses.Add(house.HouseId);
            owned.SetBaseValue(houses);
        }
    }

    /// <summary>The terms of a team contract from the club's offer: the four amounts, the three goals, and on request the two increase factors.</summary>
    public static List<IContractTerm> ContractTerms(TeamContractOffer offer, string goalBonusName, bool withIncreases)
    {
        ArgumentNullException.ThrowIfNull(offer);
        List<IContractTerm> terms =
        [
            new SalaryTerm("Salary", offer.Salary),
            new GoalBonusTerm(goalBonusName, offer.GoalBonus),
            new SignOnFeeTerm("SignOnFee", offer.SignOnFee),
            new MatchBonusTerm("MatchBonus", offer.MatchBonus),
            .. StandardContractGoals.Create(),
        ];
        if (withIncreases)
        {
            terms.Add(new SalaryIncreaseTerm("SalaryIncrease", 1.2f));
            terms.Add(new GoalBonusIncreaseTerm("GoalBonusIncrease", 1.2f));
        }

        return terms;
    }
}
