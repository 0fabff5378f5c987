/*
 * Holds a credit's two dates, its instalment count and its recurrence as plain saved values; the
 * check asks only that the count is not negative.
 */
using SaveLoadSystem;

namespace League.Finance;

/// <summary>The dates and instalments of a credit.</summary>
public sealed class CreditSchedule : ISaveChecked
{
    public DateTime StartDate { get; set; }

    public DateTime EndDate { get; set; }

    public int Count { get; set; }

    public Recurrence Recurrence { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(Count, 0, nameof(Count));
    }
}
