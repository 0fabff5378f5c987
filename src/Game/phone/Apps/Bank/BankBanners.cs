using League.Finance;
using Managers;
using UI.Text;

namespace Quarn.PhoneSystem;

/// <summary>While the phone is out, each movement of the player's money shows as a banner of the bank on its screen.</summary>
public sealed class BankBanners(PhoneController phone)
{
    public const string InKey = "UI/Phone/BankApp/BannerIn";
    public const string OutKey = "UI/Phone/BankApp/BannerOut";
    public const string TitleKey = PhoneAppDefinition.NameKeyPrefix + "Bank";

    /// <summary>Seconds a bank banner stays.</summary>
    public const float Seconds = 3f;

    private IFinanceManager? finance;

    /// <summary>The phone came out: money moving from now on is shown.</summary>
    public void Follow()
    {
        Stop();
        finance = ServiceLocator.Get<IFinanceManager>();
        if (finance != null)
            finance.BalanceChanged += OnBalanceChanged;
    }

    public void Stop()
    {
        if (finance != null)
            finance.BalanceChanged -= OnBalanceChanged;
        finance = null;
    }

    private void OnBalanceChanged(float balance, float old)
    {
        float moved = balance - old;
        if (moved == 0f)
            return;
        string amount = DisplayFormat.MoneyShort(Math.Abs(moved));
        string text = Localization.Format(moved > 0f ? InKey : OutKey, amount);
        phone.ShowNotification(new BankAppNotification(PhoneNotificationStyle.Default, Localization.Translate(TitleKey), text, BankApp.AppId, Seconds, null));
    }
}
