namespace Varlone;

/// <summary>Carried by an animated effect; its animation calls <see cref="Invoke"/> at its end.</summary>
public sealed class AnimationEndCallback : Varlo.AnimationEndRelay
{
    public void Invoke() => AnimationEnded();
}
