namespace Varlone;

/// <summary>Answers only date-time format requests, with the formats of one culture; numbers fall back to the default culture.</summary>
public sealed class DateFormatProvider : IFormatProvider
{
    private readonly string cultureName;

    public DateFormatProvider(string cultureName) => this.cultureName = cultureName ?? "";

    public DateFormatProvider(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        cultureName = culture.Name;
    }

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(DateTimeFormatInfo) ? new CultureInfo(cultureName).DateTimeFormat : null;
}
