namespace Casino.Limits;

/// <summary>
/// How much of the day's loss allowance is left: 1 at a net of 0, 0 at a net loss of <see cref="LossLimit"/>;
/// a net win reads above 1, which the bar shows full.
/// </summary>
public static class SpendMeter
{
    public const int LossLimit = 1000;

    public const string LabelKey = "UI/Casino/LossLimit";

    public static float Fill(float net) => (net + LossLimit) / LossLimit;

    public static string Label(string localizedLossLimit) =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}", localizedLossLimit, LossLimit);
}
