namespace Varlo;

/// <summary>The plain win message: every coin win in the one message box.</summary>
public sealed class WinCoinsHandler : WinMessageListener
{
    public override void OnWinCoins(int coins)
    {
        Log.Info("WinCoinsHandler : " + coins);
        ShowCoins(coins);
    }
}
