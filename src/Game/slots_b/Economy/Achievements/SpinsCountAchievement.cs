/*
 * Feeds EventBus.onSpin into Counted, adding 1 per spin.
 */
namespace Varlone;

/// <summary>One count per spin of a listed machine.</summary>
public sealed class SpinsCountAchievement : HubAchievement
{
    public SpinsCountAchievement() => (target, reward) = (100, 500);

    public override string Name() => "spinscount";

    protected override void Listen(bool on)
    {
        // Removing first leaves one subscription even after repeated Listen(true) calls.
        EventBus.onSpin -= OnEvent;
        if (on)
            EventBus.onSpin += OnEvent;
    }

    private void OnEvent(string id) => Counted(id, 1);
}
