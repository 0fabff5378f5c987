using System.Runtime.Serialization;
using Newtonsoft.Json;
using UI.Text;

namespace util.RequirementSystem;

/// <summary>
/// Holds while the game time of day lies in the opening window, both ends included. A closing time at or
/// before the opening time is a window over midnight; equal times mean open all day.
/// </summary>
public sealed class OpeningHoursRequirement : Requirement
{
    private const string Format = "HH:mm";

    public string openingTime = "09:00";
    public string closingTime = "18:00";

    /// <summary>A localization key, formatted with the opening time and the closing time.</summary>
    public string failureKey = RequirementTexts.CurrentlyClosed;

    private readonly ExactDateText parsedOpening = new(Format, DateTimeStyles.NoCurrentDateDefault);
    private readonly ExactDateText parsedClosing = new(Format, DateTimeStyles.NoCurrentDateDefault);

    public OpeningHoursRequirement()
    {
    }

    public OpeningHoursRequirement(OpeningHoursRequirement source)
        : base(source)
    {
        openingTime = source.openingTime;
        closingTime = source.closingTime;
        failureKey = source.failureKey;
    }

    [JsonIgnore]
    public int OpeningHour => ReadTime(openingTime).Hours;

    [JsonIgnore]
    public int OpeningMinute => ReadTime(openingTime).Minutes;

    [JsonIgnore]
    public int ClosingHour => ReadTime(closingTime).Hours;

    [JsonIgnore]
    public int ClosingMinute => ReadTime(closingTime).Minutes;

    public override string GetFailureMessage() =>
        FailureText.Format(failureKey, Shown(parsedOpening, openingTime), Shown(parsedClosing, closingTime));

    public override bool IsMet(object? scenarioData = null)
    {
        if (RequirementClock.Now() is not { } now
            || parsedOpening.Parse(openingTime, nameof(OpeningHoursRequirement)) is not { } opening
            || parsedClosing.Parse(closingTime, nameof(OpeningHoursRequirement)) is not { } closing)
            return false;

        var open = now.Date + opening.TimeOfDay;
        var close = now.Date + closing.TimeOfDay;
        if (close <= open)
            return now >= open || now < close;
        return open <= now && now <= close;
    }

    public override Requirement Clone() => new OpeningHoursRequirement(this);

    // An authored time the exact pattern cannot read is shown as written.
    private static string Shown(ExactDateText parsed, string text) =>
        parsed.Parse(text, nameof(OpeningHoursRequirement)) is { } time ? DisplayFormat.Time(time) : text;

    // The hour and minute read by a general parse; 0 for a text that is no time at all.
    private static TimeSpan ReadTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var time)
            ? time.TimeOfDay
            : TimeSpan.Zero;

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        parsedOpening.Parse(openingTime, nameof(OpeningHoursRequirement));
        parsedClosing.Parse(closingTime, nameof(OpeningHoursRequirement));
    }
}
