/*
 * Carries one extra number through saving and cloning, and leaves timing, modifiers and expiry to
 * its base classes.
 */
using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using TimeSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>A timed effect with an intensity (which nothing reads).</summary>
public sealed class TimedEffectVariant : TimedEffect
{
    public float intensity;

    [JsonConstructor]
    public TimedEffectVariant(string? id, List<IModifier>? modifiers, float duration, TimeChangeTypes timeUnit, float intensity)
        : base(id, modifiers, duration, timeUnit)
    {
        this.intensity = intensity;
    }

    /// <summary>
    /// The clone gets its own modifier list but shares the modifier objects in it; CopyBaseTo then
    /// sets flags and name, which the constructor does not take.
    /// </summary>
    public override PlayerEffect Clone() => CopyBaseTo(new TimedEffectVariant(id, [.. modifiers], duration, timeUnit, intensity));
}
