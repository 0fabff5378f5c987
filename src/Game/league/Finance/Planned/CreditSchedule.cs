namespace League.Finance;

/// <summary>The dates and instalments of a credit.</summary>
public sealed class CreditSchedule
{
    public DateTime StartDate { get; set; }

    public DateTime EndDate { get; set; }

    public int Count { get; set; }

    public Recurrence Recurrence { get; set; }
}
