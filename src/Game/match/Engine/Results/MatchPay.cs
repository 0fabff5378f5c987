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

    /// <summary>The fame added for the match itself, the rating's rewards apart.</summary>
    public float MatchFame => Lines.Where(l => l.Kind != MatchEventKind.Rating).Sum(l => l.Fame);

    /// <summary>The goal bonus and match bonus of a team contract; without one, 100 a goal and 700 a win.</summary>
    public static (int Goal, int Match) Bonuses(TeamContract? contract) =>
        (contract?.GetTerm<GoalBonusTerm>()?.Value ?? GoalBonusWithoutContract, contract?.GetTerm<MatchBonusTerm>()?.Value ?? MatchBonusWithoutContract);

    /// <summary>
    /// The pay of <paramref name="stats"/>; with <paramref name="fameMoves"/> (how far adding an amount would move the
    /// player's fame now: its limits and factors) the match's lines show the fame their sum will move, so a loss at the
    /// fame's floor shows the nothing it takes (the rating's rewards are added after it, unscaled, as they show).
    /// </summary>
    public static MatchPay For(MatchStats stats, RatingTierTable table, (int Goal, int Match) bonus, Func<float, float>? fameMoves = null)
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
        float ratingFame = rewards.OfType<StatReward>().Where(IsFame).Sum(r => r.amount);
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
        if (fameMoves is not null)
            Settle(lines, fameMoves(lines.Where(l => l.Kind != MatchEventKind.Rating).Sum(l => l.Fame)));
        return new MatchPay(lines, goalBonus, matchBonus, mood, rewards);
    }

    private static bool IsFame(StatReward reward) => reward.statType.Type == typeof(FameStat);

    // The match's lines brought to the fame their sum moves: what a limit holds back comes off the lines of the other
    // sign, the last first (a loss at the floor takes nothing), and what factors add or take comes onto the last line.
    private static void Settle(List<ResultLine> lines, float moved)
    {
        var match = Enumerable.Range(0, lines.Count).Where(i => lines[i].Kind != MatchEventKind.Rating).ToList();
        float rest = moved - match.Sum(i => lines[i].Fame);
        for (int k = match.Count - 1; k >= 0 && rest != 0f; k--)
        {
            int i = match[k];
            float fame = lines[i].Fame;
            if (rest > 0f == fame < 0f)
            {
                float back = rest > 0f ? MathF.Min(rest, -fame) : MathF.Max(rest, -fame);
                lines[i] = lines[i] with { Fame = fame + back };
                rest -= back;
            }
        }

        if (rest != 0f && match.Count > 0)
            lines[match[^1]] = lines[match[^1]] with { Fame = lines[match[^1]].Fame + rest };
    }
}
