namespace Casino.Chips;

/// <summary>
/// The stake bounds of a table. Only the maximum refuses a chip: a bet that reaches it exactly is taken, and the
/// minimum is shown but never checked.
/// </summary>
public sealed class TableLimits(float min = 1f, float max = 500f)
{
    public float Min { get; private set; } = min;

    public float Max { get; private set; } = max;

    public string MinText => string.Format(CultureInfo.InvariantCulture, "Min {0:0.0}", Min);

    public string MaxText => string.Format(CultureInfo.InvariantCulture, "Max {0:0.0}", Max);

    public void SetLimits(float min, float max)
    {
        Min = min;
        Max = max;
    }

    public bool Allows(float currentBet, float value) => currentBet + value <= Max;
}
