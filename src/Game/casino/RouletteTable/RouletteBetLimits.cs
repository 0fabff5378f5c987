namespace Casino;

/// <summary>The table's bounds on the sum of its stakes: a stake is taken when the total stays within Min and Max.</summary>
public sealed class RouletteBetLimits
{
    public const string MinKey = "UI/Casino/RouletteGame/Min";
    public const string MaxKey = "UI/Casino/RouletteGame/Max";

    public float MinBet { get; private set; } = 1f;

    public float MaxBet { get; private set; } = 500f;

    public bool Check(float total, float value) => total + value <= MaxBet && total + value >= MinBet;

    public void SetLimits(float minBet, float maxBet)
    {
        if (minBet < 0f || maxBet < minBet)
            throw new ArgumentOutOfRangeException(nameof(maxBet), maxBet, $"The table limits need 0 <= min <= max (min {minBet}).");
        MinBet = minBet;
        MaxBet = maxBet;
    }

    /// <summary>"Min 1.0" with the word in red, as the table shows it.</summary>
    public static string Text(string word, float value) =>
        string.Format(CultureInfo.InvariantCulture, "<color=red>{0}</color> {1:0.0}", word, value);
}
