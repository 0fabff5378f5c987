using League.Finance;
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The phone's bank app: the player's balance over tab pages of recent money movements, following the balance while open.</summary>
public sealed class BankApp : TabbedPhoneApp
{
    public const string AppId = "bankApp";

    public UIText? BalanceText;
    public BankTransactionList? Transactions;

    private IFinanceManager? finance;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        BankAppTemplate.Build(this);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        finance ??= ServiceLocator.Get<IFinanceManager>();
        if (finance is null)
            return;
        finance.BalanceChanged += OnBalanceChanged;
        ShowBalance(finance.GetBalance());
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        if (finance != null)
            finance.BalanceChanged -= OnBalanceChanged;
    }

    protected override void OnDestroy() => OnClosed();

    private void OnBalanceChanged(float balance, float old) => ShowBalance(balance);

    // A debt reads in the error colour, its minus sign alone being easy to miss.
    private void ShowBalance(float balance)
    {
        if (BalanceText is null)
            return;
        BalanceText.Localize("UI/Phone/BankApp/YourBalance", UI.Text.DisplayFormat.MoneyShort(balance)); // as the HUD shows it
        BalanceText.Colour = (balance < 0f ? UIPalette.Error : UIPalette.Accent) with { A = BalanceText.Colour.A };
    }
}
