using FootbalSystem.MatchEngine;
using FootballSystem.Contracts;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;

namespace FootballSystem.LeagueSystem;

/// <summary>
/// Accounts for one league match of the player: adds the goals to this week's goal bonus payment, pays a won match's
/// bonus, and gives the match's fame, mood and rating rewards.
/// </summary>
public sealed class GoalBonusHandler
{
    public const string GoalBonusId = "GoalBonus";
    public const string MatchBonusDescription = "Common/Match Bonus";

    private readonly IPlayerManager? player;
    private readonly RatingTierTable ratingTable;
    private readonly string contractId;

    public GoalBonusHandler(IPlayerManager? player, RatingTierTable ratingTable)
    {
        this.player = player;
        this.ratingTable = ratingTable ?? throw new ArgumentNullException(nameof(ratingTable));
        contractId = Stats()?.GetStat<TeamStat>()?.BaseValue ?? "";
    }

    /// <summary>The side with more goals; null on equal goals.</summary>
    public static TeamSide? GetWinner(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        int home = stats.Home.Goals, away = stats.Away.Goals;
        return home < away ? TeamSide.Away : away < home ? TeamSide.Home : null;
    }

    /// <summary>Pays the match as the result screen shows it: the same <see cref="MatchPay"/> of the same table and contract.</summary>
    public void Apply(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var pay = MatchPay.For(stats, ratingTable, MatchPay.Bonuses(player?.GetContractManager()?.GetContract<TeamContract>(contractId)));
        var finance = ServiceLocator.Get<IFinanceManager>();
        AddGoalBonus(finance, pay.GoalBonus);
        PayMatchBonus(finance, pay.MatchBonus);
        var registry = Stats();
        registry?.GetStat<FameStat>()?.AddValue(pay.MatchFame);
        registry?.GetStat<MoodStat>()?.AddValue(pay.Mood);
        foreach (var reward in pay.RatingRewards)
            reward?.Apply();
    }

    // Added, not replaced: two matches in one week are both paid on the week's due date, which resets the amount.
    private static void AddGoalBonus(IFinanceManager? finance, float bonus)
    {
        if (finance?.GetPlannedTransaction(GoalBonusId) is { } planned)
            planned.Amount += bonus;
        else if (bonus > 0f)
            LogChannel.Warning("LeagueSystem", $"There is no planned goal bonus payment; the bonus of {bonus} is not paid.");
    }

    // The result screen counts this bonus into the money of a won match, so it is paid here, once, as the match is recorded.
    private static void PayMatchBonus(IFinanceManager? finance, float bonus)
    {
        if (bonus > 0)
            finance?.Earn(new TransactionRequest(TransactionTopic.Fixed, bonus, MatchBonusDescription));
    }

    private StatRegistry? Stats() => player?.GetStatRules()?.Registry;
}
