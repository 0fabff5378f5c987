namespace Varlone;

/// <summary>A timed callback and a colour tween on the kit's tween engine, both owned by a scene object.</summary>
public static class TweenHelper
{
    /// <summary>Calls <paramref name="completeCallBack"/> after <paramref name="delay"/> seconds; cancelling <paramref name="g"/>'s tweens cancels it.</summary>
    public static SimpleTween.TweenObject Delay(SceneObject g, float delay, Action? completeCallBack) =>
        SimpleTween.TweenObject.Taken(Varlo.TweenHelper.Delay(g, delay, completeCallBack));

    /// <summary>Interpolates every colour channel from <paramref name="start"/> to <paramref name="end"/> over <paramref name="tweenTime"/> after <paramref name="delayTime"/>.</summary>
    public static SimpleTween.TweenObject ColorTween(
        SceneObject g, ColourF start, ColourF end, float tweenTime, float delayTime, Action<ColourF>? onUpdate, Action? completeCallBack) =>
        SimpleTween.TweenObject.Taken(Varlo.TweenHelper.ColorTween(g, start, end, tweenTime, delayTime, onUpdate, completeCallBack));
}
