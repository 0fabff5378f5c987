namespace UI.Widgets;

/// <summary>Percent texts: whole numbers (halves to even) followed by "%".</summary>
public static class PercentText
{
    public static string Rounded(double value) => Math.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>A share 0..1 as "12%".</summary>
    public static string OfShare(double share) => Rounded(share * 100d) + "%";
}
