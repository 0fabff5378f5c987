namespace Varlo;

/// <summary>The coins of one day of the daily reward chain, with its pictures for the popup.</summary>
public sealed class DailyReward
{
    public int coins;
    public Sprite? icon;
    public Sprite? iconReceived;

    public override string ToString() => coins.ToString(NumberFormatProvider.Invariant);
}
