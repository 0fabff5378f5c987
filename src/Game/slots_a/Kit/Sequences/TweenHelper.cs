namespace Varlo;

/// <summary>A timed delay and a colour tween on top of the kit's tween engine, both keyed by a scene object.</summary>
public static class TweenHelper
{
    /// <summary>Calls <paramref name="completeCallBack"/> after <paramref name="delay"/> seconds; cancelling <paramref name="g"/>'s tweens cancels it.</summary>
    public static SimpleTween.TweenObject Delay(SceneObject g, float delay, Action? completeCallBack) =>
        SimpleTween.Value(g, 0f, 1f, delay).AddCompleteCallBack(completeCallBack);

    /// <summary>Interpolates every colour component from <paramref name="start"/> to <paramref name="end"/> over <paramref name="tweenTime"/> after <paramref name="delayTime"/>.</summary>
    public static SimpleTween.TweenObject ColorTween(
        SceneObject g, ColourF start, ColourF end, float tweenTime, float delayTime, Action<ColourF>? onUpdate, Action? completeCallBack) =>
        SimpleTween.Value(g, 0f, 1f, tweenTime)
            .SetDelay(delayTime)
            .AddCompleteCallBack(completeCallBack)
            .SetOnUpdate((float value) =>
            {
                if (onUpdate is null)
                    return;
                float t = Math.Clamp(value, 0f, 1f);
                onUpdate(new ColourF(
                    start.R + ((end.R - start.R) * t),
                    start.G + ((end.G - start.G) * t),
                    start.B + ((end.B - start.B) * t),
                    start.A + ((end.A - start.A) * t)));
            });
}
