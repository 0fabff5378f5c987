/*
 * Guards and records changes to the career's money, and passes investments, credits and planned
 * payments on to their own services. LoadAsync must run first, as it fetches the wallet and
 * creates the log and those services; ResetForMenu drops them all again. Spend, Earn and Set each
 * check the request with CanMove, apply their own rule on the amount, and hand the wallet change
 * to Move, which raises the events and logs the transaction. With nothing loaded, queries give
 * zero, false, null or empty results and movements are refused.
 */
using Managers;

namespace League.Finance;

/// <summary>
/// Moves the player's money on the career's <see cref="MoneyWallet"/>, which the player service creates, and keeps
/// the <see cref="MoneyTransactionLog"/>. A refused movement is written to the engine's log and changes nothing:
/// no money, no event, no transaction.
/// </summary>
public sealed class FinanceManager : IFinanceManager, IInGameManager
{
    /// <summary>The game days back that the gambling limit sums.</summary>
    public const int GamblingDays = 1;

    private const float GamblingLossLimit = 1000f;

    private MoneyWallet? wallet;
    private MoneyTransactionLog? log;
    private InvestmentService? investments;
    private CreditService? credits;
    private PlannedTransactionService? plannedPayments;

    public event Action<float, float>? BalanceChanged;

    public event Action? MoneyChanged;

    public async Task LoadAsync()
    {
        // The player service, which this one's start-up row needs before it, has created and bound the career's wallet by now.
        wallet = ServiceLocator.Get<IWalletOwner>()?.GetWallet();
        // An unbound wallet is treated like a missing one, so the null checks elsewhere cover both
        // cases.
        if (wallet is { IsBound: false })
            wallet = null;
        if (wallet is null)
            Log.Warning("FinanceManager: the career has no bound wallet; money cannot move in it.");
        // On a repeated load the previous log has to let go of its subscriptions before the field
        // is overwritten, because no reference to it is kept here afterwards.
        log?.Unsubscribe();
        log = new MoneyTransactionLog();
        var containers = ServiceLocator.Require<IDataContainerManager>();
        var invested = new InvestmentService(this);
        investments = invested;
        credits = new CreditService(containers);
        var planned = new PlannedTransactionService(this);
        plannedPayments = planned;

        // The calendar, loaded after this service, forgets every source as it loads; the sources join it after that.
        await Task.Yield();
        // During the yield, ResetForMenu or another load may have replaced the service. Only the
        // instance still in the field subscribes, so a discarded one does not join the calendar.
        if (ReferenceEquals(investments, invested))
            invested.SubscribeCalendar();
        if (ReferenceEquals(plannedPayments, planned))
            planned.SubscribeCalendar();
    }

    /// <summary>
    /// Each service is unsubscribed before its reference is cleared. Clearing the fields also stops
    /// a LoadAsync that is still waiting at its yield from subscribing its services.
    /// </summary>
    public void ResetForMenu()
    {
        investments?.Unsubscribe();
        investments = null;
        plannedPayments?.Unsubscribe();
        plannedPayments = null;
        credits = null;
        wallet = null;
        log?.Unsubscribe();
        log = null;
    }

    public bool CanAfford(float amount) => wallet?.CanAfford(amount) ?? false;

    public float GetBalance() => wallet?.Balance ?? 0f;

    /// <summary>
    /// Tells a balance of zero apart from having no wallet, which GetBalance reports as 0 in both
    /// cases.
    /// </summary>
    public bool TryGetBalance(out float balance)
    {
        balance = wallet?.Balance ?? 0f;
        return wallet != null;
    }

    public bool Spend(TransactionRequest transaction, bool force, bool checkNegativeAmount)
    {
        if (!CanMove(transaction, TransactionType.Spend, out var money))
            return false;
        float amount = transaction.Amount;
        if (amount < 0f)
            return Refuse(transaction, TransactionType.Spend, "a spend takes a price of zero or more");
        // Only force without checkNegativeAmount skips the affordability test. With 100 in the
        // wallet, a spend of 150 then goes through and leaves -50; any other combination of the
        // two flags refuses it.
        bool mayLeaveDebt = force && !checkNegativeAmount;
        if (!mayLeaveDebt && !money.CanAfford(amount))
        {
            Log.Warning("Not enough money to spend.");
            return false;
        }

        Move(transaction, TransactionType.Spend, () => money.Subtract(amount));
        return true;
    }

    public void Earn(TransactionRequest transaction) => Earn(transaction, false);

    public void Earn(TransactionRequest transaction, bool force)
    {
        if (!CanMove(transaction, TransactionType.Earn, out var money))
            return;
        float amount = transaction.Amount;
        // A loss arrives as a negative amount, so its sign is flipped for the test: -50 needs 50
        // in the wallet. Gains skip the test, and force skips it for losses too.
        if (!force && amount < 0f && !money.CanAfford(-amount))
        {
            Refuse(transaction, TransactionType.Earn, "the loss is more than the money");
            return;
        }

        Move(transaction, TransactionType.Earn, () => money.Add(amount));
    }

    public void Set(TransactionRequest transaction)
    {
        if (!CanMove(transaction, TransactionType.Set, out var money))
            return;
        if (transaction.Amount < 0f)
        {
            Refuse(transaction, TransactionType.Set, "the money cannot be set below zero");
            return;
        }

        Move(transaction, TransactionType.Set, () => money.SetAmount(transaction.Amount));
    }

    public void RefreshBalance() => GetBalance();

    public List<MoneyTransaction> GetTransactions(TransactionTopic topic, int count, int offset, TransactionType type) =>
        log?.Query(topic, count, offset, type) ?? [];

    public List<MoneyTransaction> GetRecentTransactions(TransactionTopic topic, TransactionType type, int dayCount) =>
        log?.QueryRecent(topic, type, dayCount) ?? [];

    public List<MoneyTransactionTotal> GetSeasonTotals(TransactionTopic topic, TransactionType type) =>
        log?.SeasonTotals(topic, type) ?? [];

    public void Invest(string investmentId, float amount) => Investments()?.Invest(investmentId, amount);

    public bool CanInvest(string investmentId, float amount) => Investments()?.CanInvest(investmentId, amount) ?? false;

    public List<InvestmentHolding> GetInvestments(bool old) => Investments()?.GetInvestments(old) ?? [];

    /// <summary>
    /// The credit calls read the field directly, so with no career loaded they do nothing or give 0
    /// without the warning that Investments and Planned write.
    /// </summary>
    public float GetCreditTotal() => credits?.GetCreditTotal() ?? 0f;

    public float GetCreditInstallment() => credits?.GetCreditInstallment() ?? 0f;

    public void UpdateCredits() => credits?.UpdateCredits();

    public PlannedTransaction? GetPlannedTransaction(string id) => Planned()?.GetPlannedTransaction(id);

    public List<PlannedTransaction> GetPlannedTransactions() => Planned()?.GetPlannedTransactions() ?? [];

    public void AddPlannedTransaction(PlannedTransaction data) => Planned()?.AddPlannedTransaction(data);

    public void RemovePlannedTransaction(string id) => Planned()?.RemovePlannedTransaction(id);

    public bool SettlePlannedTransaction(string id) => Planned()?.SettlePlannedTransaction(id) ?? false;

    public bool IsWithinGamblingLimit()
    {
        var (spend, earn) = GamblingSums();
        // The sums are added, so stakes must count as negative: -1500 staked and 600 won give
        // -900, which is within the limit. A net loss of exactly 1000 is already outside it.
        return earn + spend > -GamblingLossLimit;
    }

    public float GetGamblingBalance()
    {
        var (spend, earn) = GamblingSums();
        return earn + spend;
    }

    private InvestmentService? Investments()
    {
        if (investments is null)
            Log.Warning("FinanceManager: no career is loaded; there are no investments.");
        return investments;
    }

    private PlannedTransactionService? Planned()
    {
        if (plannedPayments is null)
            Log.Warning("FinanceManager: no career is loaded; there are no planned payments.");
        return plannedPayments;
    }

    private (float Spend, float Earn) GamblingSums() => log?.GamblingSums(GamblingDays) ?? (0f, 0f);

    /// <summary>
    /// The shared gate for movements: a null request throws, while a missing log or wallet and an
    /// amount that is NaN or infinite are refused. The finite check has to come before the callers'
    /// own tests, since NaN &lt; 0 is false and would pass as a valid price.
    /// </summary>
    private bool CanMove(TransactionRequest transaction, TransactionType type, [NotNullWhen(true)] out MoneyWallet? money)
    {
        ArgumentNullException.ThrowIfNull(transaction);
        money = log is null ? null : wallet;
        if (money is null)
            return Refuse(transaction, type, "no career's wallet is loaded");
        return float.IsFinite(transaction.Amount) || Refuse(transaction, type, "the amount is not a number of money");
    }

    /// <summary>
    /// The result is false every time, so a bool caller can log the reason and return in one
    /// statement.
    /// </summary>
    private static bool Refuse(TransactionRequest transaction, TransactionType type, string why)
    {
        Log.Warning(string.Format(
            CultureInfo.InvariantCulture,
            "FinanceManager: refused to {0} {1} ({2}, \"{3}\"): {4}.",
            type.ToString().ToLowerInvariant(),
            transaction.Amount,
            transaction.Topic,
            transaction.Description,
            why));
        return false;
    }

    /// <summary>
    /// The order matters here. The old balance is read before the change runs, BalanceChanged fires
    /// before the transaction is in the log, and MoneyChanged fires after, so a listener that reads
    /// the transactions belongs on MoneyChanged. Callers must have passed CanMove, which ensures
    /// that a log exists.
    /// </summary>
    private void Move(TransactionRequest transaction, TransactionType type, Action change)
    {
        // The log is held in a local, so the entry still goes to the same log if a BalanceChanged
        // listener causes the field to be cleared.
        var entries = log ?? throw new InvalidOperationException("Money moved with no transaction log loaded.");
        float old = GetBalance();
        change();
        BalanceChanged?.Invoke(GetBalance(), old);
        entries.Add(transaction, type);
        MoneyChanged?.Invoke();
    }
}
