using Varlo;

namespace VarloFW;

/// <summary>
/// Grants one spin of a wheel placed straight in a scene and pays its prize to the slot player. The wheel stays
/// blocked after the result: a second spin has to be granted by whoever owns the wheel, as an endless free wheel
/// would be an endless source of money.
/// </summary>
public sealed class WheelRewardBridge : Component
{
    public FortuneWheelController? wheel;

    public bool Paid { get; private set; }

    protected override void Start()
    {
        if (wheel is null)
            return;
        wheel.SetBlocked(false, false);
        wheel.ClearResultListeners();
        wheel.SpinResultEvent += OnResult;
    }

    private void OnResult(int coins, bool isBigWin)
    {
        if (Paid)
            return;
        Paid = SlotCoins.Pay(coins, "the fortune wheel");
        wheel?.SetBlocked(true, false);
    }
}
