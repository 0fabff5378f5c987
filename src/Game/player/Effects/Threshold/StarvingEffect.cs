using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>The threshold effect of a hunger that has run out.</summary>
public sealed class StarvingEffect : StatThresholdEffect
{
    [JsonConstructor]
    public StarvingEffect(string? id, List<IModifier>? modifiers)
        : base(id, modifiers)
    {
    }

    public override string GetDescription() => Localization.Translate(EffectKeys.Starving);

    public override PlayerEffect Clone() => CopyTo(new StarvingEffect(id, [.. modifiers]));
}
