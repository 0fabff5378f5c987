namespace util.RequirementSystem;

/// <summary>
/// An authored date or time text in one fixed form, parsed once per value: a typo is logged when the data loads
/// and the owning requirement then does not hold, instead of failing every evaluation.
/// </summary>
internal sealed class ExactDateText(string format, DateTimeStyles styles = DateTimeStyles.None)
{
    private bool isParsed;
    private string? parsedText;
    private DateTime? value;

    public DateTime? Parse(string? text, string owner)
    {
        if (isParsed && string.Equals(text, parsedText, StringComparison.Ordinal))
            return value;

        isParsed = true;
        parsedText = text;
        value = ReadExact(text, format, styles);
        if (value is null)
            Log.Error($"{owner}: '{text}' is not of the form {format}; the requirement does not hold.");
        return value;
    }

    /// <summary>
    /// What <see cref="DateTime.TryParseExact(string?, string?, IFormatProvider?, DateTimeStyles, out DateTime)"/> reads
    /// in the invariant culture. A clock time "HH:mm" with no date is read here: the runtime's parser opens the
    /// invariant culture's collator for it, which nothing else at start-up needs.
    /// </summary>
    public static DateTime? ReadExact(string? text, string format, DateTimeStyles styles)
    {
        if (format == "HH:mm" && styles == DateTimeStyles.NoCurrentDateDefault)
        {
            return text is [var h1, var h2, ':', var m1, var m2] && char.IsAsciiDigit(h1) && char.IsAsciiDigit(h2)
                   && char.IsAsciiDigit(m1) && char.IsAsciiDigit(m2) && (h1 - '0') * 10 + (h2 - '0') is var hour and < 24
                   && (m1 - '0') * 10 + (m2 - '0') is var minute and < 60
                ? new DateTime(1, 1, 1, hour, minute, 0)
                : null;
        }

        return DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, styles, out var parsed) ? parsed : null;
    }
}
