namespace Varlone;

/// <summary>
/// A shown whole number that counts to each new value over a time clamped between its bounds; with jumpDown a
/// drop is shown at once. Kit A's counter of the same rules, under this kit's names.
/// </summary>
public sealed class LongValueTween(SceneObject target, long initValue, float minTweenTime, float maxTweenTime, bool jumpDown, Action<long> onValue)
    : Varlo.LongValueTween(target, initValue, minTweenTime, maxTweenTime, jumpDown, onValue)
{
    public long Current => CurrentValue;

    /// <summary>Cancels a running count without its completion and counts on from the value reached.</summary>
    public void TweenTo(long newValue, long valuePerSecond) => Tween(newValue, valuePerSecond);
}
