using League.Finance;
using Managers;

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

    private readonly List<BankTransactionRow> shown = [];
    private readonly List<BankTransactionRow> free = [];

    /// <summary>The rows in the order they were filled: oldest first, so the last one sits at the top.</summary>
    public IReadOnlyList<BankTransactionRow> Rows => shown;

    // The list follows the logged movements: the balance changes before a movement is logged.
    public override void Refresh()
    {
        finance ??= ServiceLocator.Get<IFinanceManager>();
        var logs = finance?.GetTransactions(TransactionTopic.All, Count, 0, TransactionType.All) ?? [];
        Release();
        EmptyHint?.SetActive(logs.Count == 0);
        foreach (var log in logs)
        {
            if (Take() is not { } row)
                break;
            row.SceneObject.Transform.SetAsFirstSibling();
            row.Set(log);
            row.SceneObject.SetActive(true);
            shown.Add(row);
        }
    }

    private BankTransactionRow? Take()
    {
        if (free.Count > 0)
        {
            var row = free[0];
            free.RemoveAt(0);
            return row;
        }

        return Content != null ? RowTemplate?.Invoke(Content) : null;
    }

    private void Release()
    {
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            shown[i].SceneObject.SetActive(false);
            free.Add(shown[i]);
        }

        shown.Clear();
    }
}
