using League.Finance;

namespace Bench;

/// <summary>
/// The money a bench's machine plays with: every stake and return added up exactly, the balance kept near its start
/// so the machine never runs short, and no day's limit. Only the members a casino machine uses are carried.
/// </summary>
internal sealed class BenchLedger(float start) : IFinanceManager
{
    private readonly float start = start;
    private float balance = start;

    public double Staked { get; private set; }

    public double Returned { get; private set; }

    /// <summary>Starts the sums again.</summary>
    public void Clear() => (Staked, Returned) = (0, 0);

    public event Action<float, float>? BalanceChanged;

    public event Action? MoneyChanged;

    public bool CanAfford(float amount) => amount <= balance;

    public float GetBalance() => balance;

    public bool TryGetBalance(out float money)
    {
        money = balance;
        return true;
    }

    public bool Spend(TransactionRequest transaction, bool force, bool checkNegativeAmount)
    {
        float amount = Math.Abs(transaction.Amount);
        if (!force && amount > balance)
            return false;
        Staked += amount;
        Move(-amount);
        return true;
    }

    public void Earn(TransactionRequest transaction) => Earn(transaction, false);

    public void Earn(TransactionRequest transaction, bool force)
    {
        Returned += transaction.Amount;
        Move(transaction.Amount);
    }

    // The balance goes back to its start once it strays far: the machine reads it again before every bet.
    private void Move(float amount)
    {
        float old = balance;
        balance += amount;
        if (balance < start / 2 || balance > start * 2)
            balance = start;
        BalanceChanged?.Invoke(balance, old);
        MoneyChanged?.Invoke();
    }

    public bool IsWithinGamblingLimit() => true;

    public float GetGamblingBalance() => 0f;

    public void Set(TransactionRequest transaction) => throw new NotSupportedException();

    public void RefreshBalance()
    {
    }

    public List<MoneyTransaction> GetTransactions(TransactionTopic topic, int count, int offset, TransactionType type) => [];

    public List<MoneyTransaction> GetRecentTransactions(TransactionTopic topic, TransactionType type, int dayCount) => [];

    public List<MoneyTransactionTotal> GetSeasonTotals(TransactionTopic topic, TransactionType type) => [];

    public void Invest(string investmentId, float amount) => throw new NotSupportedException();

    public bool CanInvest(string investmentId, float amount) => false;

    public List<InvestmentHolding> GetInvestments(bool old) => [];

    public float GetCreditTotal() => 0f;

    public float GetCreditInstallment() => 0f;

    public void UpdateCredits()
    {
    }

    public PlannedTransaction? GetPlannedTransaction(string id) => null;

    public List<PlannedTransaction> GetPlannedTransactions() => [];

    public void AddPlannedTransaction(PlannedTransaction data) => throw new NotSupportedException();

    public void RemovePlannedTransaction(string id)
    {
    }

    public bool SettlePlannedTransaction(string id) => false;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
    }
}
