/*
 * Blinks a sprite in the tile's place by chaining alpha fades, out and then in, for each blink.
 * The sprite is the renderer on this object or, failing that, a copy of the tile's image. Cancel
 * only stops the fades; the tile itself shows its renderer again when it drops the animation.
 */
namespace Varlo;

/// <summary>
/// The animation's own image blinks over the hidden tile, <see cref="blinks"/> times. Without an image of its own it
/// blinks the tile's icon.
/// </summary>
public sealed class SymbolWinSpriteSwap : SymbolWinBehaviour
{
    public const float FadeTime = 0.25f;

    public int blinks = 3;

    private TweenSeq? sequence;

    public override void Play()
    {
        int order = SortingOrder + NextSortingOffset();
        var renderer = GetComponent<SpriteRenderer>() ?? CopyOfSymbol(SceneObject, Transform.Position, order);
        if (renderer is null)
            return;
        renderer.SortingLayerID = SortingLayerID;
        renderer.SortingOrder = order;
        // Hidden only once there is something to blink, so a win without any image leaves the tile
        // visible.
        Symbol?.HideRenderer();
        var colour = renderer.Colour;
        // Three blinks make six fades of 0.25 s, 1.5 s in all, ending at alpha 1.
        int count = blinks < 2 ? 1 : blinks;
        sequence = new TweenSeq();
        for (int i = 0; i < count; i++)
        {
            sequence.Add(next => Fade(renderer, colour, 1f, 0f, next));
            sequence.Add(next => Fade(renderer, colour, 0f, 1f, next));
        }

        sequence.Add(next => next());
        sequence.Start();
    }

    public override void Cancel()
    {
        sequence?.Break();
        SimpleTween.Cancel(SceneObject, false);
    }

    private void Fade(SpriteRenderer renderer, Colour colour, float from, float to, Action next) =>
        AlphaFade.Run(SceneObject, renderer, colour, from, to, FadeTime, next);
}
