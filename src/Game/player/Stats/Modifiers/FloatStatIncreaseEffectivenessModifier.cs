using Newtonsoft.Json;

namespace PlayerSystem.ModifierSystem;

/// <summary>Changes the factor a float stat applies to positive changes.</summary>
public sealed class FloatStatIncreaseEffectivenessModifier : GenericStatModifier<float>
{
    [JsonIgnore]
    public override string Description => ModifierText.Describe(this, coloured: false);
}
