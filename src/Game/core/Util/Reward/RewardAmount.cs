namespace Quarn.Utilities.Reward;

internal static class RewardAmount
{
    // In the current language's number format: 10 → +10, 2.5 → +2.5, 0 → 0, -5 → -5.
    public static string Text(float amount) =>
        string.Format(Localization.Culture, amount > 0f ? "+{0}" : "{0}", amount);
}
