/*
 * Play queues the fades in a TweenSeq where each one starts the next from its completion callback,
 * and Stop cuts that chain.
 */
namespace Varlone;

/// <summary>The animation's own sprite, drawn over the tile, fades out and back <see cref="count"/> times.</summary>
public sealed class SymbolWinBlink : SymbolWinBehaviour
{
    public const float FadeTime = 0.25f;

    public int count = 3;

    private TweenSeq? sequence;

    public override void Play()
    {
        if (GetComponent<SpriteRenderer>() is not { } renderer)
            return;
        renderer.SortingOrder = SortingOrder + NextSortingOffset();
        var colour = renderer.Colour;
        sequence = new TweenSeq();
        // A count below 2 still blinks once; 3 gives six fades of 0.25 s, 1.5 s in all.
        for (int i = 0, n = count < 2 ? 1 : count; i < n; i++)
        {
            sequence.Add(next => Fade(renderer, colour, 1f, 0f, next));
            sequence.Add(next => Fade(renderer, colour, 0f, 1f, next));
        }

        sequence.Start();
    }

    public override void Stop()
    {
        // Broken first, so that ending the running tween cannot lead on to another fade.
        sequence?.Break();
        SimpleTween.Cancel(SceneObject, false);
    }

    private void Fade(SpriteRenderer renderer, Colour colour, float from, float to, Action next) =>
        Varlo.AlphaFade.Run(SceneObject, renderer, colour, from, to, FadeTime, next);
}
