using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>Changes the factor a float stat applies to changes that are not positive.</summary>
public sealed class FloatStatDecreaseEffectivenessModifier : GenericStatModifier<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
