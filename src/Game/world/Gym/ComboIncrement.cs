namespace GymSystem;

/// <summary>From a best combo of <see cref="minCombo"/>: a bonus on each stat reward, and the combo counter's scale.</summary>
public sealed class ComboIncrement
{
    public int minCombo = 50;

    public float rewardBonus = 0.5f;

    public float multiplier = 1f;
}
