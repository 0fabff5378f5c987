/*
 * Holds the number and operation by which content scales a float stat's non-positive changes; its
 * line is uncoloured.
 */
using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>The authored form of <see cref="FloatStatDecreaseEffectivenessModifier"/>.</summary>
public sealed class FloatStatDecreaseEffectivenessModifierSO : GenericStatModifierSO<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
