namespace Engine.Animation;

/// <summary>
/// How to play a motion: the fade into it, its speed, where it starts, and the events its state gets. One transition
/// may be played many times; each play copies its events onto the state.
/// </summary>
public sealed class ClipTransition
{
    /// <summary>The fade of transitions not given one, in seconds.</summary>
    public const float DefaultFadeDuration = 0.25f;

    /// <summary>A transition of no motion yet, with the default fade.</summary>
    public ClipTransition()
    {
    }

    /// <summary>A transition of <paramref name="clip"/> with a fade of <paramref name="fadeDuration"/> seconds.</summary>
    public ClipTransition(Motion clip, float fadeDuration = DefaultFadeDuration)
    {
        Clip = clip;
        FadeDuration = fadeDuration;
    }

    /// <summary>The motion played; a transition without one plays nothing.</summary>
    public Motion? Clip { get; set; }

    /// <summary>Seconds over which the state fades in (and the others on its layer out).</summary>
    public float FadeDuration { get; set; } = DefaultFadeDuration;

    /// <summary>The state's speed; NaN leaves it as it is.</summary>
    public float Speed { get; set; } = float.NaN;

    /// <summary>Where the state starts, in normalized time; NaN starts it from where it is (from 0 when it had stopped or ended).</summary>
    public float NormalizedStartTime { get; set; } = float.NaN;

    /// <summary>The events each play gives its state.</summary>
    public StateEvents Events { get; } = new();
}
