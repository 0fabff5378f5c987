/*
 * Holds the value that LimitedFloatStat files under its max-cap list and combines with Max into
 * the effective upper limit.
 */
using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>The authored form of <see cref="LimitedFloatStatMaxCapModifier"/>.</summary>
public sealed class LimitedFloatStatMaxCapModifierSO : GenericStatModifierSO<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
