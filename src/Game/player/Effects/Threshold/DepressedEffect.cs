using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>The threshold effect of a mood that has sunk. Its clone is a plain <see cref="StatThresholdEffect"/>.</summary>
public sealed class DepressedEffect : StatThresholdEffect
{
    [JsonConstructor]
    public DepressedEffect(string? id, List<IModifier>? modifiers)
        : base(id, modifiers)
    {
    }

    public override string GetDescription() => Localization.Translate(EffectKeys.Depressed);
}
