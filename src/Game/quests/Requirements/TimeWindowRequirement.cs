/*
 * Tests game time against a stored DateTime, so unlike DateTimeRequirement it has no text to
 * parse.
 */
using UI.Text;

namespace util.RequirementSystem;

/// <summary>Holds from the moment <see cref="date"/> of game time on.</summary>
public sealed class TimeWindowRequirement : Requirement
{
    public DateTime date;

    public TimeWindowRequirement()
    {
    }

    public TimeWindowRequirement(TimeWindowRequirement source)
        : base(source)
    {
        date = source.date;
    }

    public override string GetFailureMessage() => FailureText.Format(RequirementTexts.DateTime, DisplayFormat.DateTime(date));

    /// <summary>
    /// At exactly date this is already true; without a clock Now() is null and the comparison is
    /// false.
    /// </summary>
    public override bool IsMet(object? scenarioData = null) => RequirementClock.Now() >= date;

    public override Requirement Clone() => new TimeWindowRequirement(this);
}
