using FootballSystem.Contracts;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// What one league match pays the player, line by line as the result screen counts it: the moments that came off,
/// the goals (their bonus is paid with the week's goal bonus), the missed chances, the result (a won match's bonus is
/// paid at once) and the fame of the rating's rewards; besides them the mood of the result. The league pays from it and
/// the result screen shows it, so the screen shows what is paid.
/// </summary>
public sealed class MatchPay
{
    public const int GoalBonusWithoutContract = 100;
    public const int MatchBonusWithoutContract = 700;

    private MatchPay(List<ResultLine> lines, float goalBonus, float matchBonus, float mood, IReadOnlyList<IReward> ratingRewards)
    {
        Lines = lines;
        GoalBonus = goalBonus;
        MatchBonus = matchBonus;
        Mood = mood;
        RatingRewards = ratingRewards;
    }

    /// <summary>The lines in their order: moments, goals, missed opportunities, the rating's fame, then the result.</summary>
    public IReadOnlyList<ResultLine> Lines { get; }

    /// <summary>The goals' money, added to the week's planned goal bonus.</summary>
    public float GoalBonus { get; }

    /// <summary>A won match's bonus; 0 otherwise.</summary>
    public float MatchBonus { get; }

    public float Mood { get; }

    /// <summary>The rating tier's rewards; their fame is the rating line's.</summary>
    public IReadOnlyList<IReward> RatingRewards { get; }

    public float Money => Lines.Sum(l => l.Money);

    public float Fame => Lines.Sum(l => l.Fame);

    /// <summary>The fame added for the match itself, the rating's rewards apart (they add theirs when applied).</summary>
    public float MatchFame => Lines.Where(l => l.Kind != MatchEventKind.Rating).Sum(l => l.Fame);

    /// <summary>The goal bonus and match bonus of a team contract; without one, 100 a goal and 700 a win.</summary>
    public static (int Goal, int Match) Bonuses(TeamContract? contract) =>
        (contract?.GetTerm<GoalBonusTerm>()?.Value ?? GoalBonusWithoutContract, contract?.GetTerm<MatchBonusTerm>()?.Value ?? MatchBonusWithoutContract);

    public static MatchPay For(MatchStats stats, RatingTierTable table, (int Goal, int Match) bonus)
    {
        ArgumentNullException.ThrowIfNull(stats);
        ArgumentNullException.ThrowIfNull(table);
        var fame = table.FameWeights;
        var performance = stats.Performance;
        var lines = new List<ResultLine>();
        if (performance.ScenariosSucceeded >= 1)
            lines.Add(new ResultLine(Localization.Translate(MatchTexts.Positions), performance.ScenariosSucceeded, MatchEventKind.Position, 0f, fame.ScenarioFame * performance.ScenariosSucceeded));
        float goalBonus = performance.Goals * (float)bonus.Goal;
        if (performance.Goals >= 1)
            lines.Add(new ResultLine(Localization.Translate(MatchTexts.ResultGoals), performance.Goals, MatchEventKind.Goal, goalBonus, fame.GoalFame * performance.Goals));
        if (performance.ScenariosFailed >= 1)
            lines.Add(new ResultLine(Localization.Translate(MatchTexts.MissedOpportunities), performance.ScenariosFailed, MatchEventKind.FailedPosition, 0f, fame.FailedScenarioFame * performance.ScenariosFailed));
        var rewards = table.GetRewards(performance.Rating);
        float ratingFame = rewards.OfType<StatReward>().Where(r => r.statType.Type == typeof(FameStat)).Sum(r => r.amount);
        if (ratingFame != 0f)
            lines.Add(new ResultLine(Localization.Translate(MatchTexts.ResultRating), performance.Rating, MatchEventKind.Rating, 0f, ratingFame));
        var result = stats.GetPlayerResult();
        float matchBonus = result == MatchResultKind.Won ? bonus.Match : 0f;
        var (label, resultFame, mood) = result switch
        {
            MatchResultKind.Won => (MatchTexts.Won, fame.WinFame, table.MoodGains.WinMood),
            MatchResultKind.Lost => (MatchTexts.Lost, fame.LossFame, table.MoodGains.LossMood),
            _ => (MatchTexts.Draw, fame.DrawFame, table.MoodGains.DrawMood),
        };
        // A draw has its line only when it is worth something.
        if (result != MatchResultKind.Draw || resultFame != 0f)
            lines.Add(new ResultLine(Localization.Translate(label), 0f, MatchEventKind.Result, matchBonus, resultFame));
        return new MatchPay(lines, goalBonus, matchBonus, mood, rewards);
    }
}
