using Quarn.Utilities.Reward;

namespace GymSystem;

/// <summary>
/// One reward of a finished session as it is both paid and shown: a reached tier pays the reward and the combo bonus on
/// it; a session that reaches no tier pays nothing and its rows show 0 with no bonus.
/// </summary>
public sealed record GymPayoutRow(StatReward Reward, bool Paid, float Bonus)
{
    public string AmountText => Paid ? Reward.GetAmountText() : "0";

    /// <summary>The rows of <paramref name="tier"/>, or unpaid rows of the first tier when none is reached.</summary>
    public static List<GymPayoutRow> For(MinigameDifficulty difficulty, StarTier? tier, ComboIncrement increment) =>
        [.. (tier ?? difficulty.starTiers[0]).statRewards.Select(r => new GymPayoutRow(r, tier != null, tier != null ? Math.Max(0f, increment.rewardBonus) : 0f))];

    public void Pay()
    {
        if (!Paid)
            return;
        Reward.Apply();
        if (Bonus > 0f)
            new StatReward { statType = Reward.statType, amount = Bonus }.Apply();
    }
}
