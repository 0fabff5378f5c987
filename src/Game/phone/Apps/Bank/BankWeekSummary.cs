using League.Finance;
using UI.Widgets;

namespace Quarn.PhoneSystem;

/// <summary>
/// The bank app's page of the money earned and spent in the last <see cref="Days"/> game days, and where the spending
/// went (rent and bills, shopping, going out, then betting and investments), kept current while shown.
/// </summary>
public sealed class BankWeekSummary : BankPage
{
    public const int Days = 7;

    public UIText? EarnedText;
    public UIText? SpentText;
    public RectPercentLabel? SpendingBar;

    public override void Refresh()
    {
        Show(EarnedText, "UI/Phone/BankApp/Earned", Sum(TransactionType.Earn));
        Show(SpentText, "UI/Phone/BankApp/Spent", Sum(TransactionType.Spend));
        if (SpendingBar is not null)
            SpendingBar.Values = [Spent(TransactionTopic.Fixed), Spent(TransactionTopic.Shopping), Spent(TransactionTopic.Social), Spent(TransactionTopic.Gambling) + Spent(TransactionTopic.Investment)];
    }

    private float Sum(TransactionType type) =>
        finance?.GetRecentTransactions(TransactionTopic.All, type, Days).Sum(t => t.Amount) ?? 0f;

    private float Spent(TransactionTopic topic) =>
        finance?.GetRecentTransactions(topic, TransactionType.Spend, Days).Sum(t => MathF.Abs(t.Amount)) ?? 0f;

    private static void Show(UIText? label, string key, float amount) => label?.Localize(key, ShortNumberFormat.Format(amount, "C0"));
}
