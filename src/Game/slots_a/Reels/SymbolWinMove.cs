/*
 * Pulses the tile's own transform through a chain of tweens that run on the animation's object.
 * Play saves the tile's scale, queues a grow and a shrink per pulse, then a last step that
 * restores the saved scale. Cancel restores it too, so a win cut short in mid-pulse leaves no
 * enlarged tile.
 */
namespace Varlo;

/// <summary>The tile pulses in scale, <see cref="pulses"/> times, and ends exactly at its own scale.</summary>
public sealed class SymbolWinMove : SymbolWinBehaviour
{
    public const float PulseTime = 0.15f;
    public const float PulseScale = 1.1f;

    public int pulses = 3;

    private TweenSeq? sequence;
    private Vector3 savedScale = Vector3.One;

    public override void Play()
    {
        if (Symbol is not { IsDestroyed: false } tile)
            return;
        savedScale = tile.Transform.LocalScale;
        // Values below 2 give one pulse; the default 3 queues six tweens of 0.15 s, 0.9 s in all.
        int count = pulses < 2 ? 1 : pulses;
        float x = savedScale.X;
        sequence = new TweenSeq();
        for (int i = 0; i < count; i++)
        {
            sequence.Add(next => Pulse(x, x * PulseScale, next));
            sequence.Add(next => Pulse(x * PulseScale, x, next));
        }

        sequence.Add(next =>
        {
            // Pulses write X's value to Y as well and set Z to 1, so only this step brings back a
            // non-uniform scale.
            tile.Transform.LocalScale = savedScale;
            next();
        });
        sequence.Start();
    }

    public override void Cancel()
    {
        sequence?.Break();
        SimpleTween.Cancel(SceneObject, false);
        if (Symbol is { IsDestroyed: false } tile)
            tile.Transform.LocalScale = savedScale;
    }

    private void Pulse(float from, float to, Action next) =>
        SimpleTween.Value(SceneObject, from, to, PulseTime)
            .SetEase(EaseKind.EaseInSine)
            .SetOnUpdate((float value) =>
            {
                if (!IsDestroyed && Symbol is { IsDestroyed: false } tile)
                    tile.Transform.LocalScale = new Vector3(value, value, 1f);
            })
            .AddCompleteCallBack(next);
}
