using League.Finance;
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>A page of the bank app, drawn from the finance service and drawn again whenever money moves while it is shown.</summary>
public abstract class BankPage : Component
{
    private protected IFinanceManager? finance;

    public abstract void Refresh();

    protected override void OnEnable()
    {
        finance ??= ServiceLocator.Get<IFinanceManager>();
        if (finance != null)
            finance.MoneyChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (finance != null)
            finance.MoneyChanged -= Refresh;
    }
}
