using SaveLoadSystem;

namespace League.Finance;

/// <summary>When a planned payment falls due: its reference date, the next due date and how many payments are left.</summary>
public sealed class PaymentSchedule : ISaveChecked
{
    public PaymentSchedule()
    {
    }

    /// <summary>A schedule from <paramref name="startDate"/>; the next due date is set when the payment is planned.</summary>
    public PaymentSchedule(DateTime startDate, int count, Recurrence recurrence, RepeatLimit repeatLimit)
    {
        StartDate = startDate;
        RemainingCount = count;
        Recurrence = recurrence;
        RepeatLimit = repeatLimit;
    }

    public DateTime StartDate { get; set; }

    public DateTime NextDate { get; set; }

    /// <summary>Payments left when <see cref="RepeatLimit"/> is <see cref="RepeatLimit.Limited"/>.</summary>
    public int RemainingCount { get; set; }

    public Recurrence Recurrence { get; set; }

    public RepeatLimit RepeatLimit { get; set; }

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the count left is read with the repeat limit, which allows any.
    }
}
