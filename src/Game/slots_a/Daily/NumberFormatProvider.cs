namespace Varlo;

/// <summary>The formats of one culture for the kit's stored texts: its date-time and number formats, nothing else.</summary>
public sealed class NumberFormatProvider : IFormatProvider
{
    public readonly string cultureName;

    public NumberFormatProvider(string cultureName)
    {
        ArgumentNullException.ThrowIfNull(cultureName);
        this.cultureName = cultureName;
    }

    /// <summary>From a culture's name; the invariant culture's name is empty.</summary>
    public NumberFormatProvider(CultureInfo culture)
        : this((culture ?? throw new ArgumentNullException(nameof(culture))).Name)
    {
    }

    public static NumberFormatProvider Invariant { get; } = new(CultureInfo.InvariantCulture);

    // Numbers take the culture's format too, so a stored text never picks up the player's minus sign.
    public object? GetFormat(Type? formatType)
    {
        if (formatType == typeof(DateTimeFormatInfo))
            return CultureInfo.GetCultureInfo(cultureName).DateTimeFormat;
        if (formatType == typeof(NumberFormatInfo))
            return CultureInfo.GetCultureInfo(cultureName).NumberFormat;
        return null;
    }
}
