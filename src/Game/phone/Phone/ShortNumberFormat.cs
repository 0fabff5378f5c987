namespace Quarn.PhoneSystem;

/// <summary>Short money and number texts: thousands, millions and billions as K, M and B, in the en-US culture.</summary>
public static class ShortNumberFormat
{
    private static readonly CultureInfo english = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// <paramref name="num"/> with <paramref name="format"/> ("C0" gives $2K for 1500); the suffix is chosen before the
    /// value is rounded, so 999999 gives $1,000K.
    /// </summary>
    public static string Format<T>(T num, string format) where T : IConvertible
    {
        double value = num.ToDouble(CultureInfo.InvariantCulture);
        double a = Math.Abs(value);
        (string suffix, double scaled) = a switch
        {
            >= 1e9 => ("B", a / 1e9),
            >= 1e6 => ("M", a / 1e6),
            >= 1e3 => ("K", a / 1e3),
            _ => ("", a),
        };
        var text = scaled.ToString(format, english);
        return (value < 0 ? "-" : "") + text + suffix;
    }
}
