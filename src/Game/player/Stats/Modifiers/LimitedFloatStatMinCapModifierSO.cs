/*
 * Holds the value that LimitedFloatStat files under its min-cap list and combines with Min into
 * the effective lower limit.
 */
using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>The authored form of <see cref="LimitedFloatStatMinCapModifier"/>.</summary>
public sealed class LimitedFloatStatMinCapModifierSO : GenericStatModifierSO<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
