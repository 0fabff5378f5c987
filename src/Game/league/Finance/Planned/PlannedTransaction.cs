using SaveLoadSystem;

namespace League.Finance;

/// <summary>A recurring money movement: a signed amount (below 0 a payment, above 0 an income) on a schedule.</summary>
public sealed class PlannedTransaction : ISaveChecked
{
    public PlannedTransaction()
    {
    }

    public PlannedTransaction(string id, PlannedTransactionKind kind, float amount, string description, PaymentSchedule schedule, bool resetAfterPayment)
    {
        Id = id;
        Kind = kind;
        Amount = amount;
        Description = description;
        Schedule = schedule;
        ResetAfterPayment = resetAfterPayment;
    }

    public string Id { get; set; } = "";

    public PlannedTransactionKind Kind { get; set; }

    public float Amount { get; set; }

    /// <summary>A localization key or plain text, copied into every transaction it causes.</summary>
    public string Description { get; set; } = "";

    /// <summary>When set, the amount goes back to 0 after each due date (the goal bonus, set after each match).</summary>
    public bool ResetAfterPayment { get; set; }

    public PaymentSchedule Schedule { get; set; } = new();

    /// <summary>Whether the day of the next due date has come; its time of day plays no part.</summary>
    public bool IsDue(DateTime time) => Schedule.NextDate.Date <= time;

    /// <summary>Moves on after a payment; false when the schedule is used up (a limited count of 0 or less still paid once).</summary>
    public bool Advance()
    {
        bool unlimited = Schedule.RepeatLimit == RepeatLimit.Unlimited;
        if (!unlimited)
            Schedule.RemainingCount--;
        if (ResetAfterPayment)
            Amount = 0f;
        if (!unlimited && Schedule.RemainingCount <= 0)
        {
            Schedule.RemainingCount = 0;
            return false;
        }

        Schedule.NextDate = RecurrencePeriods.Next(Schedule.NextDate, Schedule.Recurrence);
        return true;
    }

    /// <summary>The id of its calendar event, the same in every language: id, next due date (ISO 8601) and remaining count.</summary>
    public string GetEventId() =>
        string.Create(CultureInfo.InvariantCulture, $"{Id}_{Schedule.NextDate:yyyy-MM-ddTHH:mm:ss}_{Schedule.RemainingCount}");

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(Id, nameof(Id));
        check.Required(Schedule, nameof(Schedule));
    }
}
