/*
 * Holds the number and operation by which content scales a float stat's positive changes; its line
 * is uncoloured.
 */
using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>The authored form of <see cref="FloatStatIncreaseEffectivenessModifier"/>.</summary>
public sealed class FloatStatIncreaseEffectivenessModifierSO : GenericStatModifierSO<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
