namespace Quarn.Utilities.Reward;

/// <summary>A player stat, as far as a reward changes it: a float stat's base value (setting it recomputes the stat).</summary>
public interface IRewardStat
{
    /// <summary>Whether the stat holds a float; only those take a reward.</summary>
    bool IsFloat { get; }

    float BaseValue { get; set; }
}
