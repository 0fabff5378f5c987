using Engine.Scenes;

namespace Varlone;

/// <summary>
/// A shown whole number that counts to each new value over a time clamped between its bounds; with jumpDown a
/// drop is shown at once. Runs on kit A's counter of the same rules.
/// </summary>
public sealed class LongValueTween(SceneObject target, long initValue, float minTweenTime, float maxTweenTime, bool jumpDown, Action<long> onValue)
{
    private readonly Varlo.LongValueTween tween = new(target, initValue, minTweenTime, maxTweenTime, jumpDown, onValue);

    public long Current => tween.CurrentValue;

    /// <summary>Cancels a running count without its completion and counts on from the value reached.</summary>
    public void TweenTo(long newValue, long valuePerSecond) => tween.Tween(newValue, valuePerSecond);
}
