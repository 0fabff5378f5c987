/*
 * Play makes a separate sprite and drives it through four chained steps: swell, bounce to the
 * first point, flight with shrink, removal. The tile itself is not moved, and flying holds the
 * copy so that Stop can remove it when the chain is cut short.
 */
namespace Varlone;

/// <summary>
/// A copy of the tile's picture swells, bounces to the machine's first fly point and shrinks away on its way to
/// the second. Without both points, or without a picture, nothing flies.
/// </summary>
public sealed class SymbolWinFlyOut : SymbolWinBehaviour
{
    private SceneObject? flying;
    private TweenSeq? sequence;

    public override void Play()
    {
        if (Host is not { FirstFlyPoint: { } first, SecondFlyPoint: { } second } || SymbolSprite is null)
            return;
        var copy = EffectSpawner.CreateSprite(SceneObject, SymbolSprite, Transform.Position, SortingOrder + NextSortingOffset(), SortingLayerID);
        // Takes the tile's shown size; without a live renderer it falls back to a square of the
        // reel's symbol size, or of 1 without a reel.
        copy.Size = Symbol?.spriteRenderer is { IsDestroyed: false } shown ? shown.WorldSize : new Vector2(Symbol?.Reel?.symbolSize ?? 1f);
        var obj = copy.SceneObject;
        flying = obj;
        var scale = obj.Transform.LocalScale;
        sequence = new TweenSeq();
        sequence.Add(next => SimpleTween.Value(obj, scale, scale * 2f, 0.2f)
            .SetOnUpdate((Vector3 v) => obj.Transform.LocalScale = v)
            .AddCompleteCallBack(next));
        sequence.Add(next => SimpleTween.Move(obj, obj.Transform.Position, first.Position, 0.5f).SetEase(EaseAnim.EaseOutBounce).AddCompleteCallBack(next));
        // Both tweens run together but only the move calls next; the shrink waits 0.26 s and takes
        // 0.25 s, so it fills the second half of the 0.5 s flight.
        sequence.Add(next =>
        {
            SimpleTween.Move(obj, obj.Transform.Position, second.Position, 0.5f).SetEase(EaseAnim.EaseInCirc).AddCompleteCallBack(next);
            SimpleTween.Value(obj, obj.Transform.LocalScale, Vector3.Zero, 0.25f)
                .SetDelay(0.26f)
                .SetOnUpdate((Vector3 v) => obj.Transform.LocalScale = v);
        });
        sequence.Add(next =>
        {
            SceneObject.Destroy(obj);
            flying = null;
            next();
        });
        sequence.Start();
    }

    public override void Stop()
    {
        sequence?.Break();
        if (flying is null)
            return;
        // The tweens run on the copy, so they are cancelled there, before it is destroyed.
        SimpleTween.Cancel(flying, false);
        SceneObject.Destroy(flying);
        flying = null;
    }
}
