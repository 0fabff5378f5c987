using Engine.Scenes;
using Engine.UI;
using League.Finance;
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The bank app's page of the money earned and spent in the last <see cref="Days"/> game days.</summary>
public sealed class BankWeekSummary : Component
{
    public const int Days = 7;

    public UIText? EarnedText;
    public UIText? SpentText;

    public void Refresh()
    {
        var finance = ServiceLocator.Get<IFinanceManager>();
        Show(EarnedText, "UI/Phone/BankApp/Earned", Sum(finance, TransactionType.Earn));
        Show(SpentText, "UI/Phone/BankApp/Spent", Sum(finance, TransactionType.Spend));
    }

    protected override void OnEnable() => Refresh();

    private static float Sum(IFinanceManager? finance, TransactionType type) =>
        finance?.GetRecentTransactions(TransactionTopic.All, type, Days).Sum(t => t.Amount) ?? 0f;

    private static void Show(UIText? label, string key, float amount) => label?.Localize(key, ShortNumberFormat.Format(amount, "C0"));
}
