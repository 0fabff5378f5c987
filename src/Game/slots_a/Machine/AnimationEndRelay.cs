namespace Varlo;

/// <summary>Carried by an animated effect: its animation calls <see cref="AnimationEnded"/> at its end.</summary>
public class AnimationEndRelay : Component
{
    public Action? callback;

    public void SetCallback(Action? cBack) => callback = cBack;

    public void AnimationEnded() => callback?.Invoke();
}
