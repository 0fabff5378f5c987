namespace Varlone;

/// <summary>The coins of one day of the daily reward chain.</summary>
public sealed class DailyReward
{
    public int coins;

    public override string ToString() => coins.ToString(CultureInfo.InvariantCulture);
}
