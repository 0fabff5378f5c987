using FootbalSystem.MatchEngine;
using FootballSystem.Contracts;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities;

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

    public void Apply(MatchStats stats)
    {
        ArgumentNullException.ThrowIfNull(stats);
        var result = GetResult(stats);
        var performance = stats.Performance;
        var contract = player?.GetContractManager()?.GetContract<TeamContract>(contractId);
        var finance = ServiceLocator.Get<IFinanceManager>();
        AddGoalBonus(finance, performance.Goals * (float)(contract?.GetTerm<GoalBonusTerm>()?.Value ?? MatchResultScreen.GoalBonusWithoutContract));
        if (result == MatchResultKind.Won)
            PayMatchBonus(finance, contract?.GetTerm<MatchBonusTerm>()?.Value ?? MatchResultScreen.MatchBonusWithoutContract);

        AddFameAndMood(performance, result);
        foreach (var reward in ratingTable.GetRewards(performance.Rating))
            reward?.Apply();
    }

    private void AddFameAndMood(PlayerMatchPerformance performance, MatchResultKind result)
    {
        var fame = ratingTable.FameWeights;
        var mood = ratingTable.MoodGains;
        float matchFame = (fame.FailedScenarioFame * performance.ScenariosFailed) + (fame.ScenarioFame * performance.ScenariosSucceeded) + (fame.GoalFame * performance.Goals);
        var (resultFame, resultMood) = result switch
        {
            MatchResultKind.Won => (fame.WinFame, mood.WinMood),
            MatchResultKind.Draw => (fame.DrawFame, mood.DrawMood),
            _ => (fame.LossFame, mood.LossMood),
        };
        var registry = Stats();
        registry?.GetStat<FameStat>()?.AddValue(matchFame + resultFame);
        registry?.GetStat<MoodStat>()?.AddValue(resultMood);
    }

    private static MatchResultKind GetResult(MatchStats stats) => GetWinner(stats) switch
    {
        null => MatchResultKind.Draw,
        var side when side == stats.PlayerSide => MatchResultKind.Won,
        _ => MatchResultKind.Lost,
    };

    // Added, not replaced: two matches in one week are both paid on the week's due date, which resets the amount.
    private static void AddGoalBonus(IFinanceManager? finance, float bonus)
    {
        if (finance?.GetPlannedTransaction(GoalBonusId) is { } planned)
            planned.Amount += bonus;
        else if (bonus > 0f)
            LogChannel.Warning("LeagueSystem", $"There is no planned goal bonus payment; the bonus of {bonus} is not paid.");
    }

    // The result screen counts this bonus into the money of a won match, so it is paid here, once, as the match is recorded.
    private static void PayMatchBonus(IFinanceManager? finance, int bonus)
    {
        if (bonus > 0)
            finance?.Earn(new TransactionRequest(TransactionTopic.Fixed, bonus, MatchBonusDescription));
    }

    private StatRegistry? Stats() => player?.GetStatRules()?.Registry;
}
