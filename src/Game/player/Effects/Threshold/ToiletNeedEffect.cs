using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>The threshold effect of an urgent toilet need. Its clone is a plain <see cref="StatThresholdEffect"/>.</summary>
public sealed class ToiletNeedEffect : StatThresholdEffect
{
    [JsonConstructor]
    public ToiletNeedEffect(string? id, List<IModifier>? modifiers)
        : base(id, modifiers)
    {
    }

    public override string GetDescription() => Localization.Translate(EffectKeys.ToiletNeed);
}
