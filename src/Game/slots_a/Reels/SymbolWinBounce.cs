/*
 * Plays a win as a chain of tweens on a sprite copied from the tile, where each step starts the
 * next through its completion callback. Play does nothing unless the controller offers both
 * targets and the tile has an image to copy. Cancel, which the base class runs on destruction,
 * ends the chain and removes the copy.
 */
namespace Varlo;

/// <summary>A copy of the tile's image grows, bounces to the first target point and shrinks away on its way to the second.</summary>
public sealed class SymbolWinBounce : SymbolWinBehaviour
{
    private SceneObject? copy;
    private TweenSeq? sequence;

    public override void Play()
    {
        if (Controller?.winController is not { winSymbolTarget1: { } first, winSymbolTarget2: { } second })
            return;
        var shown = CopyOfSymbol(SceneObject, Transform.Position, SortingOrder + NextSortingOffset());
        if (shown is null)
            return;
        var flying = shown.SceneObject;
        copy = flying;
        // The copy stays inactive until the first scale update below turns it on.
        flying.SetActive(false);
        float scale = Transform.LocalScale.X;
        sequence = new TweenSeq();
        sequence.Add(next => SimpleTween.Value(flying, scale, scale * 2f, 0.2f)
            .SetOnUpdate((float value) =>
            {
                if (!flying.ActiveSelf)
                    flying.SetActive(true);
                flying.Transform.LocalScale = new Vector3(value);
            })
            .AddCompleteCallBack(next));
        sequence.Add(next => SimpleTween.Move(flying, flying.Transform.Position, first.Position, 0.5f).SetEase(EaseKind.EaseOutBounce).AddCompleteCallBack(next));
        sequence.Add(next =>
        {
            SimpleTween.Move(flying, flying.Transform.Position, second.Position, 0.5f).SetEase(EaseKind.EaseInCirc).AddCompleteCallBack(next);
            float from = flying.Transform.LocalScale.X;
            // The shrink waits 0.26 s and runs 0.25 s, so it ends at 0.51 s, just after the 0.5 s
            // move; its callback destroys the copy.
            SimpleTween.Value(flying, from, 0f, 0.25f)
                .SetDelay(0.26f)
                .SetOnUpdate((float value) => flying.Transform.LocalScale = new Vector3(value))
                .AddCompleteCallBack(() => SceneObject.Destroy(flying));
        });
        sequence.Start();
    }

    public override void Cancel()
    {
        // The chain is broken before its tweens are cancelled, so that no later step starts on the
        // destroyed copy.
        sequence?.Break();
        if (copy is null)
            return;
        SimpleTween.Cancel(copy, false);
        SceneObject.Destroy(copy);
        copy = null;
    }
}
