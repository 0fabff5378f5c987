/*
 * Play records the tile's scale, then chains swell and shrink steps that end in Restore; Stop
 * breaks the chain and calls Restore itself. The playing flag lets only the first of the two write
 * the scale back.
 */
namespace Varlone;

/// <summary>The tile swells by a tenth and back <see cref="count"/> times; stopped at any point, it has its own size again.</summary>
public sealed class SymbolWinPulse : SymbolWinBehaviour
{
    public const float HalfTime = 0.15f;
    public const float Swell = 1.1f;

    public int count = 3;

    private TweenSeq? sequence;
    private Vector3 originalScale;
    private bool playing;

    public override void Play()
    {
        if (Symbol is not { IsDestroyed: false } tile)
            return;
        originalScale = tile.Transform.LocalScale;
        playing = true;
        var s = new Vector2(originalScale.X, originalScale.Y);
        sequence = new TweenSeq();
        // A count below 2 still pulses once; 3 gives six steps of 0.15 s, 0.9 s in all.
        for (int i = 0, n = count < 2 ? 1 : count; i < n; i++)
        {
            sequence.Add(next => Scale(tile, s, s * Swell, next));
            sequence.Add(next => Scale(tile, s * Swell, s, next));
        }

        sequence.Add(next =>
        {
            Restore();
            next();
        });
        sequence.Start();
    }

    public override void Stop()
    {
        sequence?.Break();
        SimpleTween.Cancel(SceneObject, false);
        Restore();
    }

    private void Restore()
    {
        // Without the flag, a Stop before any Play would write the unset originalScale, which is
        // zero, and the tile would vanish.
        if (playing && Symbol is { IsDestroyed: false } tile)
            tile.Transform.LocalScale = originalScale;
        playing = false;
    }

    /// <summary>
    /// The tween belongs to this animation's object, where Stop cancels it, but it writes to the
    /// tile, so each update checks that the tile still exists.
    /// </summary>
    private void Scale(SlotSymbol tile, Vector2 from, Vector2 to, Action next) =>
        SimpleTween.Value(SceneObject, new Vector3(from, 1f), new Vector3(to, 1f), HalfTime)
            .SetEase(EaseAnim.EaseInSine)
            .SetOnUpdate((Vector3 scale) =>
            {
                if (!tile.IsDestroyed)
                    tile.Transform.LocalScale = scale;
            })
            .AddCompleteCallBack(next);
}
