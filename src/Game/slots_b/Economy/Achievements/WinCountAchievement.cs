/*
 * Feeds EventBus.onWin into Counted, adding 1 whatever the win's size.
 */
namespace Varlone;

/// <summary>One count per win of a listed machine.</summary>
public sealed class WinCountAchievement : HubAchievement
{
    public WinCountAchievement() => (target, reward) = (50, 750);

    public override string Name() => "wincount";

    protected override void Listen(bool on)
    {
        // Removing first stops a repeated Listen(true) from counting wins twice.
        EventBus.onWin -= OnEvent;
        if (on)
            EventBus.onWin += OnEvent;
    }

    private void OnEvent(string id) => Counted(id, 1);
}
