using Varlone;

namespace VarloneFW;

/// <summary>
/// Grants one spin of a wheel placed without a window and pays its result to the slot player. The wheel stays
/// blocked after the result: a further spin has to be granted by whoever owns the wheel, as a wheel that unblocks
/// itself would be an endless source of money.
/// </summary>
public sealed class WheelRewardBridge : Component
{
    public FortuneWheelController? wheel;

    public bool Paid { get; private set; }

    protected override void Start() => AttachAsync(DestroyCancellation).Forget("granting the wheel's spin");

    private async Task AttachAsync(CancellationToken cancel)
    {
        await Wait.NextFrame(cancel);
        wheel ??= GetComponent<FortuneWheelController>();
        if (wheel is null)
            return;
        wheel.SetBlocked(false, true);
        wheel.onSpinResult = OnResult;
    }

    private void OnResult(int coins, bool isBigWin)
    {
        wheel?.SetBlocked(true, true);
        if (Paid)
            return;
        Paid = true;
        if (coins > 0 && SlotPlayer.Instance?.AddCoins(coins) != true)
            Log.Error($"WheelRewardBridge: the wheel's {coins} coins could not be paid; no slot player books them.");
    }
}
