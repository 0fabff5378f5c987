using League.Finance;
using Managers;
using UI.Widgets;

namespace Quarn.PhoneSystem;

/// <summary>
/// The bank app's page of the last <see cref="Count"/> money movements, the newest at the top, kept current while the
/// page is shown.
/// </summary>
public sealed class BankTransactionList : BankPage
{
    public const int Count = 15;

    public Func<SceneObject, BankTransactionRow>? RowTemplate;
    public SceneObject? Content;
    public SceneObject? EmptyHint;

    private ViewPool<BankTransactionRow>? rows;

    /// <summary>The rows in the order they were filled: oldest first, so the last one sits at the top.</summary>
    public IReadOnlyList<BankTransactionRow> Rows => rows?.Active ?? [];

    // The list follows the logged movements: the balance changes before a movement is logged.
    public override void Refresh()
    {
        finance ??= ServiceLocator.Get<IFinanceManager>();
        var logs = finance?.GetTransactions(TransactionTopic.All, Count, 0, TransactionType.All) ?? [];
        rows?.ReleaseAll();
        EmptyHint?.SetActive(logs.Count == 0);
        foreach (var log in logs)
        {
            if (Take() is not { } row)
                break;
            row.Set(log);
        }
    }

    private BankTransactionRow? Take()
    {
        if (RowTemplate is not { } make || Content is not { } content)
            return null;
        rows ??= new ViewPool<BankTransactionRow>(() => make(content), onTake: static row => row.Transform.SetAsFirstSibling());
        return rows.Take();
    }
}
