namespace Varlo;

/// <summary>A sprite's alpha eased in sine from one value to another, its colour otherwise kept: the step of a blink.</summary>
internal static class AlphaFade
{
    /// <summary>Runs on <paramref name="owner"/>'s tweens, so cancelling them stops it; <paramref name="next"/> runs at the end.</summary>
    public static void Run(SceneObject owner, SpriteRenderer renderer, Colour colour, float from, float to, float time, Action next) =>
        SimpleTween.Value(owner, from, to, time)
            .SetEase(EaseKind.EaseInSine)
            .SetOnUpdate((float alpha) =>
            {
                if (!renderer.IsDestroyed)
                    renderer.Colour = colour with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f) };
            })
            .AddCompleteCallBack(next);
}
