/*
 * Compares game time with an authored text, which loading, checking and the failure message all
 * read through one caching parser.
 */
using System.Runtime.Serialization;
using UI.Text;

namespace util.RequirementSystem;

/// <summary>Holds from the authored moment <see cref="dateTime"/> ("yyyy-MM-dd HH:mm:ss") of game time on.</summary>
public sealed class DateTimeRequirement : Requirement
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public string dateTime = "2024-10-11 14:30:00";

    /// <summary>
    /// Keeps the last text and its result, so a typo is not logged again at each check; a clone
    /// starts with an empty cache.
    /// </summary>
    private readonly ExactDateText parsed = new(Format);

    public DateTimeRequirement()
    {
    }

    public DateTimeRequirement(DateTimeRequirement source)
        : base(source)
    {
        dateTime = source.dateTime;
    }

    public override string GetFailureMessage() =>
        FailureText.Format(RequirementTexts.DateTime, parsed.Parse(dateTime, nameof(DateTimeRequirement)) is { } moment ? DisplayFormat.DateTime(moment) : dateTime);

    /// <summary>
    /// Unreadable text gives false, and so does a null Now(), since a lifted &gt;= with null is
    /// false.
    /// </summary>
    public override bool IsMet(object? scenarioData = null) =>
        parsed.Parse(dateTime, nameof(DateTimeRequirement)) is { } moment && RequirementClock.Now() >= moment;

    public override Requirement Clone() => new DateTimeRequirement(this);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) => parsed.Parse(dateTime, nameof(DateTimeRequirement));
}
