using Managers;
using TimeSystem;

namespace League.Finance;

/// <summary>
/// The player's investments: a stake is paid at once and returns the offer's rolled payout once the day of its return
/// date has come (a time skip returns every holding it passed in its first day change). Each running holding shows
/// as a calendar event on its return date.
/// </summary>
public sealed class InvestmentService : ITimeChangeListener, ICalendarEventSource
{
    public const string ContainerName = nameof(PlayerInvestmentData);
    private const string EventName = "Investment return";

    private readonly IFinanceManager finance;
    private readonly ITimeManager clock;
    private readonly ICalendarManager? calendar;
    private readonly IDataContainerManager containers;
    private readonly InvestmentCatalog catalog;
    private readonly PlayerInvestmentData data;

    /// <summary>Takes or creates the saved entry, listens to day changes and returns what is due already; the calendar is joined by <see cref="SubscribeCalendar"/>.</summary>
    public InvestmentService(IFinanceManager finance, InvestmentCatalog? catalog = null)
    {
        this.finance = finance ?? throw new ArgumentNullException(nameof(finance));
        clock = ServiceLocator.Require<ITimeManager>();
        calendar = ServiceLocator.Get<ICalendarManager>();
        containers = ServiceLocator.Require<IDataContainerManager>();
        this.catalog = catalog ?? InvestmentCatalog.Load();
        data = FinanceContainers.TakeOrCreate<PlayerInvestmentData>(containers, ContainerName);
        data.ActiveInvestments ??= [];
        data.FinishedInvestments ??= [];
        clock.Subscribe(this, TimeChangeTypes.Day, true);
        ProcessReturns(clock.GetCurrentTime());
    }

    /// <summary>Whether the offer exists and takes the stake; an amount of exactly -1 is not checked.</summary>
    public bool CanInvest(string investmentId, float amount)
    {
        if (catalog.FindOffer(investmentId) is not { } offer)
        {
            Log.Warning("Investment not found.");
            return false;
        }

        return amount == -1f || offer.IsAmountValid(amount);
    }

    /// <summary>Pays the stake and records the holding; nothing is recorded when the stake is refused or cannot be paid.</summary>
    public void Invest(string investmentId, float amount)
    {
        if (catalog.FindOffer(investmentId) is not { } offer)
        {
            Log.Warning("Investment not found.");
            return;
        }

        if (!CanInvest(investmentId, amount))
        {
            Log.Warning("Cannot invest.");
            return;
        }

        string description = $"You invested in {offer.Title} for {Text(amount)} money.";
        if (!finance.Spend(new TransactionRequest(TransactionTopic.Investment, amount, description), false, true))
            return;
        data.ActiveInvestments.Add(new InvestmentHolding(investmentId, amount, clock.GetCurrentTime().AddDays(offer.Days)));
        containers.UpdateGenericContainer(data);
        calendar?.Update(this);
    }

    /// <summary>The live list of returned holdings (in the order returned) when <paramref name="old"/> is set, else of running ones (in the order made).</summary>
    public List<InvestmentHolding> GetInvestments(bool old) => old ? data.FinishedInvestments : data.ActiveInvestments;

    /// <summary>Returns every holding whose return day has come by <paramref name="time"/>, last made first.</summary>
    public void ProcessReturns(DateTime time)
    {
        bool returned = false;
        for (int i = data.ActiveInvestments.Count - 1; i >= 0; i--)
        {
            var holding = data.ActiveInvestments[i];
            if (holding.ReturnDate.Date > time)
                continue;
            if (catalog.FindOffer(holding.Id) is { } offer)
                PayReturn(holding, offer);
            else
                Log.Warning($"The investment offer '{holding.Id}' is no longer offered; its holding returns nothing.");
            data.FinishedInvestments.Add(holding);
            data.ActiveInvestments.RemoveAt(i);
            returned = true;
        }

        if (!returned)
            return;
        containers.UpdateGenericContainer(data);
        calendar?.Update(this);
    }

    public void OnTimeChanged(DateTime time) => ProcessReturns(time);

    public IReadOnlyList<ICalendarEvent> GetCalendarEvents() =>
        data.ActiveInvestments.Select(h => (ICalendarEvent)new SimpleCalendarEvent
        {
            Id = h.Id,
            Date = h.ReturnDate,
            Name = EventName,
            Description = $"Your investment in {catalog.FindOffer(h.Id)?.Title ?? ""} will return.",
            Source = this,
        }).ToList();

    public bool HandleEventAction(string eventId, CalendarEventAction actionType)
    {
        Log.Warning("Can't notify investment.");
        return false;
    }

    /// <summary>Shows the running holdings in the calendar.</summary>
    public void SubscribeCalendar() => calendar?.Subscribe(this);

    /// <summary>Leaves the clock and the calendar.</summary>
    public void Unsubscribe()
    {
        clock.Unsubscribe(this);
        calendar?.Unsubscribe(this);
    }

    private static string Text(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    // The payout is the whole return (a factor of 1 gives the stake back); a negative one is a loss earned as such,
    // forced: the player took the risk when investing, so a loss above the money leaves a debt rather than vanishing.
    private void PayReturn(InvestmentHolding holding, InvestmentOffer offer)
    {
        var (returnAmount, _) = offer.RollReturn(holding.PayedAmount);
        string description = returnAmount < 0f
            ? $"You lost {Text(returnAmount)} money from your investment in {offer.Title}."
            : $"You earned {Text(returnAmount)} money from your investment in {offer.Title}.";
        finance.Earn(new TransactionRequest(TransactionTopic.Investment, returnAmount, description), true);
    }
}
