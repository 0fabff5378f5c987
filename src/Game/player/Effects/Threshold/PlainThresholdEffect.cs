using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>A threshold effect with the base description ("System/Effect/Description/" + name).</summary>
public sealed class PlainThresholdEffect : StatThresholdEffect
{
    [JsonConstructor]
    public PlainThresholdEffect(string? id, List<IModifier>? modifiers)
        : base(id, modifiers)
    {
    }
}
