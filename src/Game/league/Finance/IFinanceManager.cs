using Managers;

namespace League.Finance;

/// <summary>
/// The service through which the game moves the player's money: every movement is a <see cref="TransactionRequest"/>,
/// carried out on the career's wallet and written to its transaction log. Amounts are positive prices and incomes;
/// no unforced operation takes the money below zero.
/// </summary>
public interface IFinanceManager : IManager
{
    /// <summary>Raised with (new balance, old balance) after every movement, before it is logged.</summary>
    event Action<float, float>? BalanceChanged;

    /// <summary>Raised after every movement, once it is logged.</summary>
    event Action? MoneyChanged;

    /// <summary>Whether <paramref name="amount"/> is not above the player's money (before modifiers); false with no career loaded.</summary>
    bool CanAfford(float amount);

    /// <summary>The money the player sees (after modifiers); 0 with no career loaded.</summary>
    float GetBalance();

    /// <summary>The money the player sees, when a career's wallet is loaded.</summary>
    bool TryGetBalance(out float balance);

    /// <summary>
    /// Takes the transaction's amount, a price of zero or more: a negative amount is refused. Unless
    /// <paramref name="force"/> is set, an amount the money does not cover is refused ("Not enough money to spend.");
    /// a forced spend leaves a debt, unless <paramref name="checkNegativeAmount"/> keeps the money from going below zero.
    /// A refused spend moves nothing, raises nothing and logs no transaction.
    /// </summary>
    bool Spend(TransactionRequest transaction, bool force, bool checkNegativeAmount);

    /// <summary>Adds the amount; a negative amount (a loss) is taken only when the money covers it.</summary>
    void Earn(TransactionRequest transaction);

    /// <summary>
    /// Adds the amount; a <paramref name="force"/>d loss is taken whole even where it leaves a debt (a return the
    /// player agreed to when investing), an unforced one as <see cref="Earn(TransactionRequest)"/>.
    /// </summary>
    void Earn(TransactionRequest transaction, bool force);

    /// <summary>Sets the money to the amount, which must be zero or more.</summary>
    void Set(TransactionRequest transaction);

    void RefreshBalance();

    /// <summary>
    /// The <paramref name="count"/> most recent matching transactions before the <paramref name="offset"/> newest ones,
    /// oldest first. The log keeps the <see cref="MoneyTransactionFold.KeptPerKind"/> newest of each topic and type,
    /// so a page reaching further back may come out short.
    /// </summary>
    List<MoneyTransaction> GetTransactions(TransactionTopic topic, int count, int offset, TransactionType type);

    /// <summary>
    /// The matching transactions logged in the last <paramref name="dayCount"/> game days, oldest first; every one for
    /// up to <see cref="MoneyTransactionFold.KeptDays"/> days, beyond that only those the log still keeps.
    /// </summary>
    List<MoneyTransaction> GetRecentTransactions(TransactionTopic topic, TransactionType type, int dayCount);

    /// <summary>Per season, oldest first: the sum and count of every matching transaction of the career, however old; empty with no career loaded.</summary>
    List<MoneyTransactionTotal> GetSeasonTotals(TransactionTopic topic, TransactionType type);

    /// <summary>Pays a stake into the offer; it returns after the offer's game days. Nothing happens for an unknown offer, a stake out of bounds or one the money does not cover.</summary>
    void Invest(string investmentId, float amount);

    /// <summary>Whether the offer exists and takes the stake; an amount of exactly -1 checks only the offer.</summary>
    bool CanInvest(string investmentId, float amount);

    /// <summary>The live list of returned holdings when <paramref name="old"/> is set, else of running ones; empty with no career loaded.</summary>
    List<InvestmentHolding> GetInvestments(bool old);

    float GetCreditTotal();

    float GetCreditInstallment();

    void UpdateCredits();

    /// <summary>The first planned payment with the id, or null.</summary>
    PlannedTransaction? GetPlannedTransaction(string id);

    /// <summary>The career's planned payments, the live list in the order planned; empty with no career loaded.</summary>
    List<PlannedTransaction> GetPlannedTransactions();

    /// <summary>Plans a recurring payment; its first due date is one period after its schedule's start date.</summary>
    void AddPlannedTransaction(PlannedTransaction data);

    void RemovePlannedTransaction(string id);

    /// <summary>Ends a planned payment with one last movement of its amount; false when the money cannot cover it (nothing changes).</summary>
    bool SettlePlannedTransaction(string id);

    /// <summary>Whether the net gambling result of the last game day is a loss of less than 1000.</summary>
    bool IsWithinGamblingLimit();

    /// <summary>The net gambling result of the last game day: winnings less stakes.</summary>
    float GetGamblingBalance();
}
