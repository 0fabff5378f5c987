using Managers;
using TimeSystem;

namespace League.Finance;

/// <summary>
/// Keeps the career's planned payments, pays each one whenever its day has come (every period missed in a time skip
/// is caught up in the first day change after it) and shows each as a calendar event on its next due date. Incomes are
/// earned; payments are taken even when they leave a debt.
/// </summary>
public sealed class PlannedTransactionService : ITimeChangeListener, ICalendarEventSource
{
    public const string ContainerName = nameof(PlannedTransactionData);
    private const string Channel = "FinanceManager";

    // A schedule from a damaged save (a due date far in the past) is caught up only this far in one go.
    private const int MaxCatchUp = 10_000;

    private readonly IFinanceManager finance;
    private readonly ITimeManager clock;
    private readonly ICalendarManager? calendar;
    private readonly IDataContainerManager containers;
    private readonly PlannedTransactionData data;

    /// <summary>Takes or creates the saved entry, pays what is due already and listens to day changes; the calendar is joined by <see cref="SubscribeCalendar"/>.</summary>
    public PlannedTransactionService(IFinanceManager finance)
    {
        this.finance = finance ?? throw new ArgumentNullException(nameof(finance));
        clock = ServiceLocator.Require<ITimeManager>();
        calendar = ServiceLocator.Get<ICalendarManager>();
        containers = ServiceLocator.Require<IDataContainerManager>();
        data = FinanceContainers.TakeOrCreate<PlannedTransactionData>(containers, ContainerName);
        int broken = (data.PlannedTransactions ??= []).RemoveAll(p => p?.Schedule is null);
        if (broken > 0)
            LogChannel.Error(Channel, $"{broken} saved planned payment(s) without a schedule were left out.");
        ProcessDue();
        clock.Subscribe(this, TimeChangeTypes.Day, true);
    }

    public PlannedTransaction? GetPlannedTransaction(string id) => data.PlannedTransactions.Find(p => p.Id == id);

    /// <summary>The live list, in the order planned.</summary>
    public List<PlannedTransaction> GetPlannedTransactions() => data.PlannedTransactions;

    /// <summary>Plans <paramref name="planned"/>: its first payment falls one period after its start date, never on it.</summary>
    public void AddPlannedTransaction(PlannedTransaction planned)
    {
        ArgumentNullException.ThrowIfNull(planned);
        planned.Schedule.NextDate = RecurrencePeriods.Next(planned.Schedule.StartDate, planned.Schedule.Recurrence);
        data.PlannedTransactions.Add(planned);
        Changed();
    }

    /// <summary>Removes the first planned payment with the id; nothing for an unknown id.</summary>
    public void RemovePlannedTransaction(string id)
    {
        int index = data.PlannedTransactions.FindIndex(p => p.Id == id);
        if (index < 0)
            return;
        data.PlannedTransactions.RemoveAt(index);
        Changed();
    }

    /// <summary>
    /// Ends a planned payment early with one last movement of its full amount. A payment is refused (false, nothing
    /// charged or removed) when the money does not cover the share of the current period that has passed; true for an unknown id.
    /// </summary>
    public bool SettlePlannedTransaction(string id)
    {
        var planned = GetPlannedTransaction(id);
        if (planned is null)
            return true;
        if (planned.Amount < 0f && !finance.CanAfford(PassedShare(planned) * -planned.Amount))
        {
            LogChannel.Warning(Channel, "You don't have enough money to complete the remaining payment");
            return false;
        }

        Move(planned);
        RemovePlannedTransaction(planned.Id);
        return true;
    }

    /// <summary>Pays every planned payment whose day has come, once per period passed, last planned first.</summary>
    public void ProcessDue()
    {
        var now = clock.GetCurrentTime();
        bool paid = false;
        for (int i = data.PlannedTransactions.Count - 1; i >= 0; i--)
        {
            var planned = data.PlannedTransactions[i];
            for (int payments = 0; planned.IsDue(now); payments++)
            {
                if (payments == MaxCatchUp)
                {
                    LogChannel.Error(Channel, $"The planned payment {planned.Id} was due {MaxCatchUp} times at once; the rest waits for the next day.");
                    break;
                }

                Pay(planned);
                paid = true;
                if (!planned.Advance())
                {
                    // This very entry goes, not the first one that shares its id.
                    data.PlannedTransactions.RemoveAt(i);
                    break;
                }
            }
        }

        if (paid)
            Changed();
        finance.RefreshBalance();
    }

    public void OnTimeChanged(DateTime time) => ProcessDue();

    public IReadOnlyList<ICalendarEvent> GetCalendarEvents() =>
        data.PlannedTransactions.Select(p => (ICalendarEvent)new SimpleCalendarEvent
        {
            Id = p.GetEventId(),
            Date = p.Schedule.NextDate,
            Name = p.Id,
            Description = p.Description,
            Source = this,
        }).ToList();

    public bool HandleEventAction(string eventId, CalendarEventAction actionType)
    {
        LogChannel.Warning(Channel, "Can't notify planned transaction.");
        return false;
    }

    /// <summary>Shows the planned payments in the calendar.</summary>
    public void SubscribeCalendar() => calendar?.Subscribe(this);

    /// <summary>Leaves the clock and the calendar.</summary>
    public void Unsubscribe()
    {
        clock.Unsubscribe(this);
        calendar?.Unsubscribe(this);
    }

    private void Pay(PlannedTransaction planned)
    {
        Engine.Diagnostics.Log.Info(string.Format(CultureInfo.InvariantCulture, "Planned transaction {0}: {1}", planned.Id, planned.Amount));
        if (planned.Amount < 0f && !finance.CanAfford(-planned.Amount))
            LogChannel.Warning(Channel, "<color=red>FinanceManager</color>You don't have enough money to complete the transaction");
        if (planned.Amount != 0f)
            Move(planned);
    }

    // A payment is taken as its price (the finance service spends positive amounts only) and forced, so it may leave a debt.
    private void Move(PlannedTransaction planned)
    {
        if (planned.Amount < 0f)
            finance.Spend(new TransactionRequest(TransactionTopic.Fixed, -planned.Amount, planned.Description), true, false);
        else
            finance.Earn(new TransactionRequest(TransactionTopic.Fixed, planned.Amount, planned.Description));
    }

    private float PassedShare(PlannedTransaction planned)
    {
        var next = planned.Schedule.NextDate;
        var previous = RecurrencePeriods.Previous(next, planned.Schedule.Recurrence);
        double period = (next - previous).TotalSeconds;
        return period <= 0 ? 1f : (float)Math.Clamp((clock.GetCurrentTime() - previous).TotalSeconds / period, 0d, 1d);
    }

    private void Changed()
    {
        containers.UpdateGenericContainer(data);
        calendar?.Update(this);
    }
}
