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
        value = DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, styles, out var parsed) ? parsed : null;
        if (value is null)
            Log.Error($"{owner}: '{text}' is not of the form {format}; the requirement does not hold.");
        return value;
    }
}
