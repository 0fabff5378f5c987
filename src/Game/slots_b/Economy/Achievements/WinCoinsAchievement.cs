/*
 * Feeds EventBus.onWinCoins into Counted, adding the coins won instead of 1.
 */
namespace Varlone;

/// <summary>The coins of every win of a listed machine.</summary>
public sealed class WinCoinsAchievement : HubAchievement
{
    public WinCoinsAchievement() => (target, reward) = (10000, 1000);

    public override string Name() => "wincoinsamount";

    protected override void Listen(bool on)
    {
        // Removing first stops a repeated Listen(true) from counting coins twice.
        EventBus.onWinCoins -= OnEvent;
        if (on)
            EventBus.onWinCoins += OnEvent;
    }

    private void OnEvent(string id, int coins) => Counted(id, coins);
}
