namespace Managers;

/// <summary>The one way the game asks for full-screen image effects; their strength follows one weight, 0 (off) to 1.</summary>
public interface IPostProcessManager : IManager
{
    /// <summary>The effect weight, 0 to 1.</summary>
    float Weight { get; }

    /// <summary>Ends the effect: weight 0 at once.</summary>
    void ResetEffect();

    void SetEffectWeight(float value);

    /// <summary>Moves the weight to <paramref name="value"/> over <paramref name="duration"/> seconds of game time.</summary>
    void FadeEffectWeight(float duration, float value);

    /// <summary>Removes every effect, a fade in progress included.</summary>
    void ClearEffects();
}
